using System.Collections.Concurrent;

namespace Whiskerline.Engine;

/// <summary>A sound, from a recipe in <c>content/sounds</c>. Nothing is synthesised until an output asks.</summary>
public sealed class AudioClip : Asset
{
    public const int SampleRate = Synthesizer.SampleRate;

    private const string Folder = "sounds";

    private static readonly ConcurrentDictionary<string, AudioClip> Loaded = new();

    private readonly SoundRecipe _recipe;

    public AudioClip(DataNode recipe)
    {
        _recipe = RecipeReader.Read(recipe);
        Length = (float)_recipe.Length;
    }

    /// <summary>The names of all the clips in the content folder.</summary>
    public static IEnumerable<string> Names => Content.NamesIn(Folder, ".yaml");

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>The clip of a recipe, such as "cut-rope". Clips never change, so all runs share them.</summary>
    public static AudioClip Load(string name) => Loaded.GetOrAdd(
        name, static name => new(Content.ReadYaml($"{Folder}/{name}.yaml")) { Name = name });

    /// <summary>Makes the 16-bit samples, left and right in turn. Too slow for the main thread; safe on any.</summary>
    public byte[] Synthesize() => Synthesizer.Render(_recipe);
}
