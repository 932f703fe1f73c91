using Jitter2.Dynamics;

namespace Orbwright.Engine;

/// <summary>Turns the solver's contacts of a step into begin, go-on and end notices per collider pair.</summary>
internal static class ContactTracker
{
    private static readonly PairSet pairs = new();
    private static readonly List<ContactPair> ended = [];
    private static int stamp;

    public static void Update()
    {
        stamp++;
        foreach (var body in PhysicsWorld.Bodies)
        {
            if (body.JBody is not { } jb)
            {
                continue;
            }
            foreach (var arbiter in jb.Contacts)
            {
                // Each arbiter once: from its first body, or from ours when the first is a fixed collider.
                if (arbiter.Body1 != jb && arbiter.Body1.Tag is RigidBody)
                {
                    continue;
                }
                Collect(arbiter);
            }
        }
        // Landing contacts blink for a step while the solver settles them: an end needs two quiet steps.
        pairs.Report(stamp, trigger: false, ended, grace: 1);
    }

    public static void Forget(Collider collider) => pairs.RemoveInvolving(collider);

    public static void Reset()
    {
        pairs.Clear();
        stamp = 0;
    }

    private static void Collect(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        if (PhysicsWorld.OwnerOf(data.Key.Key1) is not { } first || PhysicsWorld.OwnerOf(data.Key.Key2) is not { } second)
        {
            return;
        }
        var key = ContactPair.KeyOf(first, second);
        var pair = pairs.Find(key);

        // A slot counts when it is valid now or took part in the step's solve.
        var live = (data.UsageMask | (data.UsageMask >> 4)) & ContactData.MaskContactAll;
        if (live == 0)
        {
            return;
        }
        if (pair == null)
        {
            pair = pairs.Add(first, second, key, stamp);
        }
        else if (pair.Stamp != stamp)
        {
            pair.Stamp = stamp;
            pair.Count = 0;
        }
        // The solver's normal points from its first body to its second; ours pushes A away from B.
        var body1 = arbiter.Body1;
        var towardA = pair.A.Host == body1 ? -1f : 1f;
        var origin = body1.Position.ToV();
        AddPoint(pair, live, ContactData.MaskContact0, data.Contact0, origin, towardA);
        AddPoint(pair, live, ContactData.MaskContact1, data.Contact1, origin, towardA);
        AddPoint(pair, live, ContactData.MaskContact2, data.Contact2, origin, towardA);
        AddPoint(pair, live, ContactData.MaskContact3, data.Contact3, origin, towardA);
    }

    private static void AddPoint(ContactPair pair, uint mask, uint bit, in ContactData.Contact contact, Vector3 origin, float towardA)
    {
        if ((mask & bit) != 0)
        {
            pair.AddPoint(new ContactPoint(origin + contact.RelativePosition1.ToV(), contact.Normal.ToV() * towardA, 0));
        }
    }
}
