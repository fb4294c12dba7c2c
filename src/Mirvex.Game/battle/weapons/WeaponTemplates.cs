namespace Mirvex;

/// <summary>Builds what an actor holds: the model "weapons/ID", with the effect "hand/ID" when there is one.</summary>
static class WeaponTemplates
{
    public const int DefaultWeapon = 1000;
    const int FirstGear = 1010101;

    /// <summary>Null for the many weapons that a creature fires from its own body.</summary>
    [TemplateFamily("Game/WeaponHand/WeaponHand")]
    static Func<Node>? Hand(string rest)
    {
        if (!int.TryParse(rest, System.Globalization.CultureInfo.InvariantCulture, out var id))
            return null;
        // All qualities of a piece of gear look like the first.
        var look = id >= FirstGear ? id / 100 * 100 + 1 : id;
        if (IsHeros(id) && ModelOf(look) == null)
            look = DefaultWeapon;
        return ModelOf(look) is { } model ? () => Build(model, look) : null;
    }

    // The hero does not attack with empty hands.
    static bool IsHeros(int id) => id is (>= 8001 and <= 8005) or >= FirstGear;

    static Model? ModelOf(int id) => Assets.Load<Model>($"{Model.Folder}/weapons/{id}");

    static Node Build(Model model, int id)
    {
        var child = new Node("child");
        model.Instantiate(child, "gong");
        if (Assets.Load<Effect>($"{Effect.Folder}/hand/{id}")?.Build() is { } effect)
        {
            effect.Name = "effect";
            child.With(effect);
        }
        return new Node().With(child);
    }
}
