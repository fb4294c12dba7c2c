namespace Mirvex;

/// <summary>Keeps all the properties of a stored record out of its JSON.</summary>
[AttributeUsage(AttributeTargets.Class)]
sealed class StoresFieldsOnlyAttribute : Attribute;
