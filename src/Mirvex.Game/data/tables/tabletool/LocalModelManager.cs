namespace TableTool;

/// <summary>Owns the sheet loaders: one generated property a sheet, which loads it on first use.</summary>
public sealed partial class LocalModelManager
{
    public const string ResourceFolder = "ExcelData/";

    public static LocalModelManager Instance => field ??= new();
}
