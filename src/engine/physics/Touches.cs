using System.Runtime.InteropServices;

namespace Quirkvat.Engine;

internal enum TouchPhase
{
    Enter,
    Stay,
    Exit,
}

/// <summary>Which colliders touch, pair by pair, and the reports that follow from one step to the next.</summary>
internal static class Touches
{
    /// <summary>A body that rounds a curve skips this far off it between steps without having left it.</summary>
    private const float SkippingGap = 0.03f;

    /// <summary>A lift and its rider are moved one after the other, and may be this far apart without having parted.</summary>
    private const float RidingGap = 0.12f;

    /// <summary>A body that moves off faster than this has left.</summary>
    private const float LeavingSpeed = 0.5f;

    private static readonly List<Touch> All = [];

    /// <summary>Records that two colliders touch in this step. Of several notes on a pair, the first counts.</summary>
    public static void Note(in Contact contact, bool isTrigger)
    {
        foreach (ref var touch in CollectionsMarshal.AsSpan(All))
        {
            if (touch.IsBroken || !touch.Involves(contact.Own) || !touch.Involves(contact.Other))
                continue;
            if (!touch.IsNoted)
                touch.Contact = touch.Contact.Own == contact.Own ? contact : contact.Reversed;
            touch.IsNoted = true;
            return;
        }
        All.Add(
            new Touch
            {
                Contact = contact,
                IsTrigger = isTrigger,
                IsNoted = true,
            }
        );
    }

    /// <summary>Ends all of a collider's touches. Their exits come with the next reports.</summary>
    public static void Break(Collider collider)
    {
        foreach (ref var touch in CollectionsMarshal.AsSpan(All))
            touch.IsBroken |= touch.Involves(collider);
    }

    // A receiver may break touches, but only the step adds any.
    public static void Report()
    {
        for (int i = 0; i < All.Count; i++)
        {
            var touch = All[i];
            if (!touch.IsBroken && (touch.IsNoted || Lingers(touch)))
                continue;
            All.RemoveAt(i--);
            if (touch.HasEntered)
                Deliver(TouchPhase.Exit, touch);
        }

        foreach (ref var touch in CollectionsMarshal.AsSpan(All))
        {
            if (touch.IsBroken)
                continue;
            var phase = touch.HasEntered ? TouchPhase.Stay : TouchPhase.Enter;
            (touch.HasEntered, touch.IsNoted) = (true, false);
            Deliver(phase, touch);
        }
    }

    public static void Reset() => All.Clear();

    private static bool Lingers(in Touch touch)
    {
        var (other, own, _, normal, _) = touch.Contact;
        bool wasPlaced = Math.Max(own.PlacedAt, other.PlacedAt) >= Time.Tick - 1;
        return !touch.IsTrigger
            && Vector2.Dot(own.Velocity - other.Velocity, normal) < LeavingSpeed
            && own.Shape.GapTo(other.Shape) < (wasPlaced ? RidingGap : SkippingGap);
    }

    private static void Deliver(TouchPhase phase, in Touch touch)
    {
        Deliver(phase, touch.IsTrigger, touch.Contact);
        Deliver(phase, touch.IsTrigger, touch.Contact.Reversed);
    }

    private static void Deliver(TouchPhase phase, bool isTrigger, in Contact contact)
    {
        var receivers = contact.Own.Owner.Components;
        for (int i = 0; i < receivers.Count; i++)
        {
            try
            {
                receivers[i].Receive(phase, isTrigger, contact);
            }
            catch (Exception exception)
            {
                Runtime.Report(exception);
            }
        }
    }

    private struct Touch
    {
        public Contact Contact;
        public bool IsTrigger;
        public bool IsNoted;
        public bool HasEntered;
        public bool IsBroken;

        public readonly bool Involves(Collider collider) => Contact.Own == collider || Contact.Other == collider;
    }
}
