namespace TableTool;

/// <summary>A text in every language; an empty one falls back to English.</summary>
public sealed partial class Language_lauguage : LocalBean
{
    public string TID = "";
    public string CN_s = "";
    public string CN_t = "";
    public string EN = "";
    public string FR = "";
    public string DE = "";
    public string ID = "";
    public string JP = "";
    public string KR = "";
    public string PT_BR = "";
    public string RU = "";
    public string ES_ES = "";
}
