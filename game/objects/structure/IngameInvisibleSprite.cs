namespace Whiskerline.Game;

/// <summary>Hides a picture that is only there for the designer.</summary>
public sealed class IngameInvisibleSprite : Component
{
    protected override void OnStart() => Get<SpriteRenderer>()?.Color = Color.Clear;
}
