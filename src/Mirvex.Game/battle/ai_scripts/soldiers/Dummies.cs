namespace Mirvex;

/// <summary>Straw dummy: stands there and takes it.</summary>
public class AI3016 : AIBase;

/// <summary>Iron dummy: stands there and takes more.</summary>
public class AI3129 : AIBase;
