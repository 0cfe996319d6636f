namespace Parapet.Platform;

/// <summary>The stores that share one profile file.</summary>
enum StoreSection : byte
{
    Preferences,
    ServiceData,
}

/// <summary>The type of a stored value.</summary>
enum StoredType : byte
{
    Int,
    Float,
    Long,
    String,
}

/// <summary>A value of any stored type, held without boxing. A float is kept as its bits.</summary>
readonly record struct StoredValue(StoredType Type, long Number, string Text = "")
{
    public float AsFloat => BitConverter.Int32BitsToSingle((int)Number);

    public object Box() =>
        Type switch
        {
            StoredType.Int => (int)Number,
            StoredType.Float => AsFloat,
            StoredType.Long => Number,
            _ => Text,
        };
}

/// <summary>One entry of the profile file.</summary>
readonly record struct StoredRow(StoreSection Section, string Key, StoredValue Value);
