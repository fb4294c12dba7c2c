namespace Mirvex;

public partial class EntityBase : ITriggerListener, IContactListener
{
    readonly EntityHitCtrl mHitCtrl = new();
    int collidercount = 1;
    float bodyScale = 1;

    /// <summary>Counted: what was switched off twice must be switched on twice.</summary>
    public virtual void SetCollider(bool enable)
    {
        collidercount += enable ? 1 : -1;
        mHitCtrl.SetCollider(collidercount > 0);
        SetObstacleCollider(true);
    }

    public bool GetColliderEnable() => mHitCtrl.bEnable;

    public float GetColliderHeight() => mHitCtrl.GetColliderHeight();

    /// <summary>The body's radius.</summary>
    public float GetCollidersSize() => mHitCtrl.GetCollidersSize();

    public void SetCollidersScale(float scale) => mHitCtrl.SetCollidersScale(scale);

    public void SetTrigger(bool value) => mHitCtrl.SetTrigger(value);

    public bool GetTrigger() => mHitCtrl.GetTrigger();

    public bool GetColliderTrigger() => mHitCtrl.GetTrigger();

    public void RemoveColliders() => mHitCtrl.RemoveColliders();

    /// <param name="value">The new size, 1 being the normal one.</param>
    public void SetBodyScale(float value)
    {
        // The colliders multiply their factors, and a zero could never be taken out again.
        var scale = MathF.Max(value, 0.01f);
        mHitCtrl.SetBodyScale(scale / bodyScale);
        bodyScale = scale;
        m_Body?.SetBodyScale(scale);
    }

    void ITriggerListener.TriggerEntered(Collider other) => OnTriggerEnterExtra(other);

    void ITriggerListener.TriggerExited(Collider other) => OnTriggerExitExtra(other);

    void IContactListener.ContactBegan(Contact contact) => CollisionEnterExtra(contact);

    void IContactListener.ContactEnded(Contact contact) => CollisionExitExtra(contact);

    protected virtual void OnTriggerEnterExtra(Collider other) { }

    protected virtual void OnTriggerExitExtra(Collider other) { }

    protected virtual void CollisionEnterExtra(Contact contact) { }

    protected virtual void CollisionExitExtra(Contact contact) { }

    /// <summary>The actor of the other side whose body this is, if it is one.</summary>
    protected EntityBase? EnemyOf(Node body) =>
        body.Layer is LayerManager.Player or LayerManager.Fly
        && body.Get<EntityBase>() is { } other
        && !GameLogic.IsSameTeam(this, other)
            ? other
            : null;
}
