/*
 * Hooks two callbacks into the solver's contact manager, through which each solid contact passes.
 * Before solving, the rules may disable it, or its approach velocity is stored on the tracker's
 * pair; after solving, the pair is marked as touching and receives points and impulses.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Whiskerline.Engine;

/// <summary>Listens in on the solver: forbids the contacts that must not happen and records those that do.</summary>
internal sealed class CollisionListener(ContactTracker tracker, CollisionRules rules)
{
    public void ListenTo(World solver)
    {
        solver.ContactManager.PreSolve += BeforeSolving;
        solver.ContactManager.PostSolve += AfterSolving;
    }

    /// <summary>
    /// The casts rely on SolidShape tagging every fixture with its collider.
    /// </summary>
    private static (Collider2D, Collider2D) CollidersOf(Contact contact) =>
        ((Collider2D)contact.FixtureA.Tag, (Collider2D)contact.FixtureB.Tag);

    private void BeforeSolving(Contact contact, ref Manifold previous)
    {
        var (a, b) = CollidersOf(contact);
        if (!rules.Allow(a, b))
        {
            contact.Enabled = false;
            return;
        }

        // The speed of an impact is known only until the solver has dealt with it.
        var pair = tracker.GetPair(a, b, isTrigger: false);
        // A pair touched by an earlier sub-step keeps that first velocity, since this one is
        // already altered by solving.
        if (pair.IsTouching)
            return;

        var velocity = (contact.FixtureA.Body.LinearVelocity - contact.FixtureB.Body.LinearVelocity).ToEngine();
        pair.RelativeVelocity = pair.First == a ? velocity : -velocity;
    }

    private void AfterSolving(Contact contact, ContactVelocityConstraint solved)
    {
        var (a, b) = CollidersOf(contact);
        var pair = tracker.GetPair(a, b, isTrigger: false);
        pair.Touch();

        contact.GetWorldManifold(out var towardsB, out var points);
        // The solver's A and B need not follow serial order, so the normal is flipped when First
        // is A: (0, -1) towards B becomes (0, 1).
        var normal = (pair.First == b ? towardsB : -towardsB).ToEngine();
        for (var i = 0; i < solved.pointCount; i++)
            pair.AddPoint(new ContactPoint2D(points[i].ToEngine(), normal, solved.points[i].normalImpulse));
    }
}
