namespace TableTool;

/// <summary>The sheet form of <see cref="ConfigconfigInfo"/>, which the game reads instead.</summary>
public sealed partial class Config_config : LocalBean
{
    public int ID;
    public string Notes = "";
    public float Value;
}

/// <summary>The sheet form of <see cref="FxfxInfo"/>, which the game reads instead.</summary>
public sealed partial class Fx_fx : LocalBean
{
    public int FxID;
    public string Notes = "";
    public string Path = "";
    public int Node;
}

/// <summary>The sheet form of <see cref="SoundInfo"/>, which the game reads instead.</summary>
public sealed partial class Sound_sound : LocalBean
{
    public int ID;
    public string Notes = "";
    public string Path = "";
    public float Volumn;
}

/// <summary>A column of every type that sheets can store.</summary>
public sealed partial class Test_AttrValue : LocalBean
{
    public string TypeId = "";
    public string Notes = "";
    public int DeltaValue;
    public long Startlong;
    public bool Test;
    public float Testfloat;
    public double Testdouble;
    public short Testshort;
    public int[] Testarrayint = [];
    public float[] Testarrayfloat = [];
    public short[] Testarrayshort = [];
    public long[] Testarraylong = [];
    public double[] Testarraydouble = [];
    public bool[] Testarraybool = [];
    public string[] Testarraystring = [];
    public int Testint;
}

/// <summary>The sheet form of <see cref="CurveInfo"/>, which the game reads instead.</summary>
public sealed partial class Curve_curve : LocalBean
{
    public int ID;
    public string Notes = "";
    public string[] Values = [];
}
