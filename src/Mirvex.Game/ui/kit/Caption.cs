namespace Mirvex;

/// <summary>Keeps the node's label showing a text id in the player's language.</summary>
public sealed class Caption : Component
{
    DeviceLanguage? shownIn;

    public required string TextId { get; init; }

    protected override void Activated() => Follow();

    protected override void LateTick() => Follow();

    void Follow()
    {
        if (!GameLogic.Hold.Exists || GameLogic.Hold.Language.CurrentLanguage == shownIn)
            return;
        shownIn = GameLogic.Hold.Language.CurrentLanguage;
        Node.Require<Label>().Text = GameLogic.Hold.Language.GetLanguageByTID(TextId);
    }
}
