namespace Mirvex;

/// <summary>The arguments of the chest room's activity row.</summary>
public sealed class EventChest1Proxy(string[] args) : Proxy<string[]>(args);
