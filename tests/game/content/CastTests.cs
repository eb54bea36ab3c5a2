/*
 * Compares the clips, events and skins in the skeleton files with the names written here. A
 * renamed clip has to be changed in both places.
 */
namespace Whiskerline.Game.Tests;

/// <summary>A misspelt clip or event fails silently in play, so the names are checked here.</summary>
public sealed class CastTests
{
    [Theory]
    [InlineData("cat", "idle,run,happy,sad,roi tu do,trong be ca,Thung phi de,Die,Die2,fire 1,fire 2")]
    [InlineData("boss", "idle,Win2")]
    [InlineData("dog", "idle,walk,attack,eat,Ball,Roi tu do,Trong be ca,choang,fire 1,fire 2")]
    [InlineData("bulldog", "idle,walk,attack,eat,Roi tu do,Trong be ca,choang,fire 1,fire 2")]
    [InlineData("rocket-dog", "idle,Walk,Attack>GUN,Choang,fire 1,fire 2")]
    [InlineData("mouse", "idle,attack>OnBullet,roi xuong nuoc,die,fire 1,fire 2")]
    [InlineData("cannon", "idle,animation>OnBullet>EndAttack")]
    [InlineData("iron-cannon", "idle,animation>OnBullet>EndAttack")]
    [InlineData("spring", "animation")]
    [InlineData("spring-fist", "animation")]
    [InlineData("cat-box", "idle,Animation")]
    public void Each_skeleton_has_the_clips_and_events_that_the_game_names(string skeleton, string expected)
    {
        // A clip becomes its name and then its events, as in "animation>OnBullet>EndAttack".
        // Sorting both sides makes the order of clips irrelevant, but the order of events within a
        // clip still counts.
        var clips = SkeletonData.Load(skeleton).Clips
            .Select(clip => string.Join('>', clip.Events.Select(each => each.Name).Prepend(clip.Name)));
        Assert.Equal(expected.Split(',').Order(), clips.Order());
    }

    [Fact]
    public void Each_of_the_36_cats_has_a_portrait_of_its_own()
    {
        var skins = SkeletonData.Load("cat").Skins;
        Assert.Equal("ginger", skins[0].Name);
        // The pictures' text is compared, so two skins with the same drawing count once and bring
        // the total below 36.
        Assert.Equal(36, skins.Select(skin => Content.ReadText($"art/cats/icons/{skin.Name}.svg")).Distinct().Count());
    }
}
