namespace Dict;

/// <summary>A pair inside a record, usually a reward id and its count.</summary>
public sealed record KeyValue(int key, int value);
