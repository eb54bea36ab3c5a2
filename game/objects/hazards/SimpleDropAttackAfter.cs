namespace Whiskerline.Game;

/// <summary>The anvil: strikes at every touch, even lying still, and smashes a cage that holds a cat.</summary>
public sealed class SimpleDropAttackAfter : SimpleDrop, ICageBreaker, ISolidSurface
{
    protected override void CheckDrop(Collider2D collider)
    {
        if (collider.FindInParents<IDropReceiver>() is { } receiver)
        {
            receiver.OnDroppedOn(this);
            PostDrop();
        }

        collider.FindInParents<Cage>()?.BreakIfHoldingCat()?.OnWeightHit(this);
    }
}
