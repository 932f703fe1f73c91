/*
 * Queues two mirrored notices per contact pair, one for each side, and delivers them when Dispatch
 * runs. Dispatch drops stale notices, then looks up the handlers on the receiver's object and
 * calls the method that matches the kind. Trigger notices pass the other collider, while solid
 * ones pass a single shared record that Fill rewrites for each notice. The static lists are reused
 * as scratch space between deliveries.
 */
namespace Orbwright.Engine;

/// <summary>One call owed to the components of <see cref="Receiver"/>'s object.</summary>
internal readonly record struct Notice(Collider Receiver, Collider Other, NoticeKind Kind, ContactPair? Pair, bool Trigger);

/// <summary>
/// Collects the notices of a step and hands them out afterwards. A handler may switch off or pool
/// objects: a notice whose receiver or other side has left the world by then is dropped.
/// </summary>
internal static class ContactNotices
{
    private static readonly List<Notice> pending = [];
    private static readonly List<ITriggerHandler> triggerHandlers = [];
    private static readonly List<ICollisionHandler> collisionHandlers = [];
    private static readonly Collision record = new();

    public static void Add(ContactPair pair, NoticeKind kind, bool trigger)
    {
        // The notice refers to the live pair, not a copy, so its points are those held when
        // Dispatch runs.
        pending.Add(new Notice(pair.A, pair.B, kind, pair, trigger));
        pending.Add(new Notice(pair.B, pair.A, kind, pair, trigger));
    }

    public static void Dispatch()
    {
        // Indexed, with Count read again each turn: a handler may cause notices to be added or
        // reset, which would break a foreach.
        for (var i = 0; i < pending.Count; i++)
        {
            var notice = pending[i];
            // An exit still goes out when the other side has left the world, so the receiver hears
            // the end; the receiver itself must be registered for every kind.
            if (!notice.Receiver.Registered || (notice.Kind != NoticeKind.Exit && !notice.Other.Registered))
            {
                continue;
            }
            if (notice.Trigger)
            {
                DeliverTrigger(notice);
            }
            else
            {
                DeliverCollision(notice);
            }
        }
        pending.Clear();
    }

    public static void Reset() => pending.Clear();

    private static void DeliverTrigger(in Notice notice)
    {
        notice.Receiver.Object.GetComponents(triggerHandlers);
        foreach (var handler in triggerHandlers)
        {
            // Tested right before each call, because an earlier handler may have disabled this
            // one. Handlers that aren't components pass.
            if (handler is Component { IsActiveAndEnabled: false })
            {
                continue;
            }
            try
            {
                switch (notice.Kind)
                {
                    case NoticeKind.Enter: handler.OnTriggerEnter(notice.Other); break;
                    case NoticeKind.Stay: handler.OnTriggerStay(notice.Other); break;
                    default: handler.OnTriggerExit(notice.Other); break;
                }
            }
            catch (Exception e)
            {
                // Logged and swallowed, so one failing handler doesn't keep the others or later
                // notices from running.
                Log.Exception(e);
            }
        }
        // Drops the references, so the static list doesn't keep components alive.
        triggerHandlers.Clear();
    }

    private static void DeliverCollision(in Notice notice)
    {
        notice.Receiver.Object.GetComponents(collisionHandlers);
        if (collisionHandlers.Count == 0)
        {
            return;
        }
        Fill(notice);
        foreach (var handler in collisionHandlers)
        {
            if (handler is Component { IsActiveAndEnabled: false })
            {
                continue;
            }
            try
            {
                switch (notice.Kind)
                {
                    case NoticeKind.Enter: handler.OnCollisionEnter(record); break;
                    case NoticeKind.Stay: handler.OnCollisionStay(record); break;
                    default: handler.OnCollisionExit(record); break;
                }
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
        collisionHandlers.Clear();
    }

    private static void Fill(in Notice notice)
    {
        record.ThisCollider = notice.Receiver;
        record.Collider = notice.Other;
        // Read at delivery, so velocity changes by earlier handlers show. A side with no body, or
        // no longer registered, counts as still.
        record.RelativeVelocity = VelocityOf(notice.Other) - VelocityOf(notice.Receiver);
        record.Clear();
        // Exits carry no contacts: the count stays at the zero just set.
        if (notice.Kind == NoticeKind.Exit || notice.Pair is not { } pair)
        {
            return;
        }
        // Points are stored with the normal pushing A away from B; B sees it turned round.
        var flip = pair.B == notice.Receiver;
        for (var i = 0; i < pair.Count; i++)
        {
            var point = pair.Points[i];
            // For example, a stored normal of (0, 1, 0) reaches B as (0, -1, 0).
            record.Add(flip ? point with { Normal = -point.Normal } : point);
        }
    }

    private static Vector3 VelocityOf(Collider collider) => collider.Body?.Velocity ?? Vector3.Zero;
}
