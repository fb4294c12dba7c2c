namespace Mirvex;

public partial class Entity3097BaseCtrl : Component;
