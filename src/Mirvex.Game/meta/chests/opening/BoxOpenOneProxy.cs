namespace Mirvex;

/// <summary>The drop to reveal. Its <c>OnClose</c> runs when the window has closed.</summary>
public sealed class BoxOpenOneProxy(Drop_DropModel.DropData data) : Proxy<Drop_DropModel.DropData>(data);
