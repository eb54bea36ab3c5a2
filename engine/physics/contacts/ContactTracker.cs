namespace Whiskerline.Engine;

/// <summary>Remembers which colliders touch from step to step, and tells the contact hooks what has changed.</summary>
internal sealed class ContactTracker
{
    /// <summary>Sorted by key, so that the order of the hooks does not depend on the solver's inner state.</summary>
    private readonly List<ContactPair> _pairs = [];
    private readonly Stack<ContactPair> _spares = [];

    public int Count => _pairs.Count;

    public ContactPair GetPair(Collider2D one, Collider2D other, bool isTrigger)
    {
        var (first, second) = one.Serial < other.Serial ? (one, other) : (other, one);
        var key = ContactPair.KeyOf(first, second, isTrigger);
        int low = 0, high = _pairs.Count;
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (_pairs[middle].Key == key)
                return _pairs[middle];
            (low, high) = _pairs[middle].Key < key ? (middle + 1, high) : (low, middle);
        }

        var pair = _spares.TryPop(out var spare) ? spare : new ContactPair();
        pair.Open(first, second, isTrigger);
        _pairs.Insert(low, pair);
        return pair;
    }

    /// <summary>Runs the hooks for the step just taken.</summary>
    public void Report()
    {
        // Ends go first: a body that swaps one collider for another stays on the floor that both touch.
        foreach (var pair in _pairs)
        {
            if (pair.HasBegun && !pair.IsTouching)
                Report(pair, ContactPhase.End);
        }

        // An earlier hook may have switched a collider off. Its contacts then end in the next step.
        foreach (var pair in _pairs)
        {
            if (pair.IsTouching && pair.First.TakesPart && pair.Second.TakesPart)
                Report(pair, pair.HasBegun ? ContactPhase.Stay : ContactPhase.Begin);
        }

        DropEndedPairs();
    }

    private void DropEndedPairs()
    {
        var kept = 0;
        for (var i = 0; i < _pairs.Count; i++)
        {
            var pair = _pairs[i];
            if (pair.HasBegun)
            {
                pair.ForgetStep();
                _pairs[kept++] = pair;
            }
            else
            {
                pair.Close();
                _spares.Push(pair);
            }
        }

        _pairs.RemoveRange(kept, _pairs.Count - kept);
    }

    private void Report(ContactPair pair, ContactPhase phase)
    {
        pair.HasBegun = phase != ContactPhase.End;
        Tell(pair, phase, pair.First, pair.FirstBody, pair.FirstListeners);
        Tell(pair, phase, pair.Second, pair.SecondBody, pair.SecondListeners);
    }

    private static void Tell(
        ContactPair pair, ContactPhase phase, Collider2D own, Body2D? body, ContactListeners listeners)
    {
        var carrier = body is not null && body.SceneObject != own.SceneObject ? body.SceneObject : null;
        var receivers = listeners.Of(own.SceneObject, carrier, pair.IsTrigger);
        if (receivers.Count == 0)
            return;

        // A hook that adds or removes a component leaves this list alone: the next step finds a new one.
        var collision = pair.IsTrigger ? default : new Collision2D(pair, own);
        foreach (var receiver in receivers)
        {
            if (!receiver.IsRunning)
                continue;

            try
            {
                if (pair.IsTrigger)
                    receiver.ReceiveTrigger(phase, pair.Other(own));
                else
                    receiver.ReceiveCollision(phase, collision);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
