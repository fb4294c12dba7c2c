namespace Mirvex;

/// <summary>The talent that was drawn, with its level already raised.</summary>
public sealed class CardLevelUpProxy(LocalSave.CardOne data) : Proxy<LocalSave.CardOne>(data);
