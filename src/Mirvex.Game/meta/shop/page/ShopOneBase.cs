namespace Mirvex;

/// <summary>A section of a shop, which its host fills and refreshes.</summary>
public abstract class ShopOneBase : Component
{
    public void Init() => OnInit();

    public virtual void OnLanguageChange() { }

    public virtual void UpdateBtnState() { }

    protected abstract void OnInit();
}
