/*
 * Shows a currency's icon and amount, and returns the tween that makes them grow.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>The reveal of a currency.</summary>
public sealed class BoxOpenOneCurrencyCtrl : Component
{
    Image icon;
    Label count;

    public static Node Build(out BoxOpenOneCurrencyCtrl part)
    {
        part = new();
        return Column(Space.Large, Kit.Rays(Kit.Picture(out part.icon, 200)), Kit.Title(out part.count)).Having(part);
    }

    /// <summary>
    /// Hides the part at once by zero scale; the caller must run the tween to make it visible.
    /// </summary>
    public Tween Init(Drop_DropModel.DropData drop)
    {
        (icon.Sprite, count.Text) = (SpriteManager.GetUICommonCurrency((CurrencyType)drop.id), $"x{drop.count}");
        Node.LocalScale = Vector3.Zero;
        return Node.TweenScale(1, 0.3f);
    }
}
