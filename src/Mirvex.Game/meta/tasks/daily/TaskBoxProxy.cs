namespace Mirvex;

/// <summary>What the chest preview shows.</summary>
public sealed class TaskBoxProxy(TaskBoxProxy.Transfer data) : Proxy<TaskBoxProxy.Transfer>(data)
{
    public sealed record Transfer(Reward[] rewards);
}
