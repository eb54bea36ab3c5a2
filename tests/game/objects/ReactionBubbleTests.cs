namespace Whiskerline.Game.Tests;

public sealed class ReactionBubbleTests
{
    /// <summary>The stun count feeds an achievement: it counts bubbles, not requests for them.</summary>
    [Fact]
    public void A_bubble_counts_once_while_it_shows_and_another_takes_its_place_with_its_own_time()
    {
        using var play = Play.Room("is: dog, at: [0, -26]");
        var bubble = play.Find<Dog>().reactionModule;
        Constains.stunEnemyCount = 0;

        bubble.Show("stun");
        play.Wait(0.6f);
        bubble.Show("stun");
        Assert.Equal(1, Constains.stunEnemyCount);

        // The stun's own hide, due at 1.2 s, must not take the happy bubble with it.
        bubble.Show("happy");
        bubble.Show("no such tag");
        play.Wait(1f);
        Assert.Equal("happy", bubble.currentReaction?.tag);
        play.Wait(0.4f);
        Assert.Null(bubble.currentReaction);

        bubble.Show("stun");
        Assert.Equal(2, Constains.stunEnemyCount);
    }
}
