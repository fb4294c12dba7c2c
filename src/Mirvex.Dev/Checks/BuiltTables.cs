/*
 * Finds a table's loaded rows by reflection, since the row type is known only at run time, and
 * reads each row's key from them.
 */
namespace Mirvex.Dev.Checks;

/// <summary>The rows of any table as the game has loaded them.</summary>
public static class BuiltTables
{
    public static IEnumerable<object> Rows(this TableSchema table)
    {
        if (!table.IsSheet)
            return (IEnumerable<object>)
                typeof(DictManager)
                    .GetMethod(nameof(DictManager.GetList))!
                    .MakeGenericMethod(table.Row)
                    .Invoke(null, null)!;
        // LocalModelManager must have a property of the table's name; GetAllBeans is bound at run
        // time.
        dynamic loader = typeof(LocalModelManager).GetProperty(table.Name)!.GetValue(LocalModelManager.Instance)!;
        return loader.GetAllBeans();
    }

    public static IEnumerable<object> Keys(this TableSchema table) =>
        table.Rows().Select(row => table.Key.GetValue(row)!);
}
