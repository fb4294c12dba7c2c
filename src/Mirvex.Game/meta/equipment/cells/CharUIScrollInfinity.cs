namespace Mirvex;

/// <summary>A recycling list of item cells.</summary>
public sealed class CharUIScrollInfinity : InfinityBase<EquipOneCtrl>;
