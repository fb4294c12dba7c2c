namespace Mirvex;

/// <summary>The arguments of the window that shows one mail.</summary>
public sealed class MailInfoProxy(MailInfoProxy.Transfer data) : Proxy<MailInfoProxy.Transfer>(data)
{
    public enum EMailPopType
    {
        eNormal,
        eMain,
    }

    public sealed class Transfer
    {
        public required CMailInfo data;
        public EMailPopType poptype;
    }
}
