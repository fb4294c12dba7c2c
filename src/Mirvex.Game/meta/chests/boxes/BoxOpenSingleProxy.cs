namespace Mirvex;

/// <summary>What one diamond box held, and how to open the next.</summary>
public sealed class BoxOpenSingleProxy(BoxOpenSingleProxy.Transfer data) : Proxy<BoxOpenSingleProxy.Transfer>(data)
{
    public sealed class Transfer : BoxRun
    {
        public LocalSave.TimeBoxType boxtype;
        public Drop_DropModel.DropData? data;

        /// <summary>How the next opening of the run is paid for.</summary>
        public OpenBoxType type;
    }
}
