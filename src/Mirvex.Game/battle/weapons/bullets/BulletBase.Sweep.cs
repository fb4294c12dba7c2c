namespace Mirvex;

// Finding what the bullet meets: before each move it casts its own shape along the way.
public partial class BulletBase
{
    /// <summary>A bullet that moves less than this in a frame skips sweeps.</summary>
    const float SweepSpacing = 0.1f;
    const float LongestRayTail = 0.8f;
    const float RepeatHitSeconds = 1;

    protected BoxCollider[] boxList = [];
    protected SphereCollider[] sphereList = [];
    protected CapsuleCollider[] capsuleList = [];

    readonly List<Contact> contacts = [];
    int sweptFrame;
    bool hasSwept;
    Vector3 raycastPoint;

    public void SetRadius(float radius)
    {
        foreach (var sphere in sphereList)
            sphere.Radius = radius;
        foreach (var capsule in capsuleList)
            capsule.Radius = radius;
    }

    /// <summary>Harmless but for one short moment.</summary>
    public void SetBoxEnableOnce(float starttime)
    {
        BoxEnable(false);
        mSeqPool.Get().Wait(starttime).Call(() => BoxEnable(true)).Wait(0.03f).Call(() => BoxEnable(false));
    }

    /// <summary>Whether it can hit. Its colliders stay out of the physics: they only give the shape to cast.</summary>
    public bool bBoxEnable { get; private set; } = true;

    protected virtual void BoxEnable(bool enable) => bBoxEnable = enable;

    /// <summary>Makes the first box reach forward from the bullet.</summary>
    protected void SetBoxLength(float length)
    {
        if (boxList is [var box, ..])
            (box.Size, box.Center) = (box.Size with { Z = length }, box.Center with { Z = length / 2 });
    }

    void GatherColliders()
    {
        boxList = Node.GetAll<BoxCollider>();
        sphereList = Node.GetAll<SphereCollider>();
        capsuleList = Node.GetAll<CapsuleCollider>();
        foreach (var collider in Node.GetAll<Collider>())
            collider.Enabled = false;
    }

    void TriggerTest()
    {
        var step = FrameDistance;
        justRebounded = false;
        if (!hasSwept || Clock.Frame - sweptFrame > (step > 0 ? (int)(SweepSpacing / step) : 0))
            Sweep(step);
        if (!bMoveEnable || justRebounded)
            return;
        OnUpdate();
        if (bMoveEnable)
            OnBulletTrack();
    }

    void Sweep(float step)
    {
        var isRay = Ballistic == Ballistics.Ray;
        var tail =
            isRay ? Math.Clamp(step, 0, LongestRayTail)
            : hasSwept ? step
            : 0;
        (hasSwept, sweptFrame) = (true, Clock.Frame);
        if (!(isRay ? bMoveEnable : bBoxEnable))
        {
            contacts.Clear();
            return;
        }

        var nearest = new Nearest(tail);
        Cast(ref nearest, tail, step + tail);
        if (nearest.Hit.Collider != null)
            raycastPoint = nearest.Hit.Point;
        if (m_Data.bMoreHit)
            HitContacts();
        else if (nearest.Hit.Collider != null)
            TriggerEnter1(nearest.Hit.Collider);
    }

    /// <param name="tail">How far behind the bullet the cast begins.</param>
    void Cast(ref Nearest nearest, float tail, float reach)
    {
        var (direction, mask, scale) = (moveDirection, m_Data.GetLayer(), Node.LocalScale.X);
        // Only a multi-hit row tells its hits in order; the others want just the one nearest to the bullet.
        var ordered = m_Data.bMoreHit;
        var from = Node.Position - direction * tail;
        if (Ballistic == Ballistics.Ray)
        {
            var start = Node.Position - direction.Normalized * tail;
            Take(Physics.CastRay(start, direction, reach, mask, ordered), ref nearest);
        }
        else if (boxList.Length > 0)
        {
            foreach (var box in boxList)
            {
                var centre = Node.ToWorldPoint(box.Center - Vector3.UnitZ * tail);
                var half = box.Size * scale / 2;
                Take(Physics.CastBox(centre, half, Node.Rotation, direction, reach, mask, ordered), ref nearest);
                nearest.NextCast();
            }
        }
        else if (sphereList is [var sphere, ..])
        {
            Take(Physics.CastSphere(from, sphere.Radius * scale, direction, reach, mask, ordered), ref nearest);
        }
        else if (capsuleList is [var capsule, ..])
        {
            var half = Vector3.UnitY * (capsule.Height - 1) / 2;
            var radius = capsule.Radius * scale;
            Take(Physics.CastCapsule(from + half, from - half, radius, direction, reach, mask, ordered), ref nearest);
        }
    }

    void Take(Hits hits, ref Nearest nearest)
    {
        using (hits)
        {
            foreach (var hit in hits)
            {
                if (m_Entity.Exists && hit.Node == m_Entity.Node)
                    continue;
                if (m_Data.bMoreHit)
                    Touch(hit.Collider);
                nearest.Consider(hit);
            }
        }
    }

    void Touch(Collider collider)
    {
        var index = 0;
        while (index < contacts.Count && contacts[index].Collider.Node != collider.Node)
            index++;
        if (index == contacts.Count)
            contacts.Add(new(collider, Clock.Frame, NextHitTime: Updater.AliveTime, IsNew: true));
        else
            contacts[index] = contacts[index] with { Collider = collider, Frame = Clock.Frame };
    }

    /// <summary>A lasting contact hurts at once and then once a second; one that breaks starts afresh.</summary>
    void HitContacts()
    {
        for (var i = 0; i < contacts.Count && bInit; i++)
        {
            var contact = contacts[i];
            if (contact.Frame != Clock.Frame)
            {
                contacts.RemoveAt(i--);
            }
            else if (contact.IsNew || Updater.AliveTime > contact.NextHitTime)
            {
                contacts[i] = contact with { NextHitTime = contact.NextHitTime + RepeatHitSeconds, IsNew = false };
                TriggerEnter1(contact.Collider);
            }
        }
    }

    readonly record struct Contact(Collider Collider, int Frame, float NextHitTime, bool IsNew);

    /// <summary>
    /// The hit nearest to where the bullet stands, which is <c>tail</c> along the cast. Of two as near, the one that
    /// comes later when the casts are taken one after another, each nearest first, wins.
    /// </summary>
    struct Nearest(float tail)
    {
        float least = float.MaxValue;
        int cast;
        int bestCast;

        public CastHit Hit { get; private set; }

        public void NextCast() => cast++;

        public void Consider(in CastHit hit)
        {
            var gap = MathF.Abs(hit.Distance - tail);
            if (gap < least || (gap == least && (cast > bestCast || Hits.NearestFirst(hit, Hit) > 0)))
                (least, bestCast, Hit) = (gap, cast, hit);
        }
    }
}
