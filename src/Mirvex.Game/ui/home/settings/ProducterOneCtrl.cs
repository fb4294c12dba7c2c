/*
 * Builds one line of the credits, a heading with its component, from the text id it is given.
 */
namespace Mirvex;

public sealed class ProducterInfinity : InfinityBase<ProducterOneCtrl>;

/// <summary>One name of the credits.</summary>
public sealed class ProducterOneCtrl : Component
{
    public Label Text_Name;

    public static Node Build(string name)
    {
        var cell = new ProducterOneCtrl();
        return Kit.Heading(out cell.Text_Name).Says(name).Having(cell);
    }
}
