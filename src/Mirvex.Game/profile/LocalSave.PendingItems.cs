namespace Mirvex;

public sealed partial class LocalSave
{
    public sealed partial class EquipOne
    {
        public int EquipID;
        public int Level = 1;
    }

    public sealed partial class CardOne
    {
        public int CardID;
        public int level;
    }
}
