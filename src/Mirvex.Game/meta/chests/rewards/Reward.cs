namespace Mirvex;

/// <summary>A reward as tables and offers state it: an item or currency, or the id of a random roll.</summary>
public readonly record struct Reward(int id, int count);
