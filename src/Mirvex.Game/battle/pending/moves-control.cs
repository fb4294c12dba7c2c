namespace Mirvex;

public partial class AIMove1061HandCtrl : Component;
