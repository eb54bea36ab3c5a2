namespace Whiskerline.Game;

/// <summary>Shows pictures of one size in turn on the sprite renderer of its object.</summary>
public sealed class Flipbook : Component
{
    public Sprite[] pictures = [];
    public float secondsEach = 0.08f;

    private float _age;

    protected override void OnFrame()
    {
        _age = (_age + Time.Delta) % (secondsEach * pictures.Length);
        Get<SpriteRenderer>()!.Sprite = pictures[(int)(_age / secondsEach) % pictures.Length];
    }
}
