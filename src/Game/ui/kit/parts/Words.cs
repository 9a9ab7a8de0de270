namespace Tumblewick.Ui;

/// <summary>What a label says: a plain string as it stands, or a <see cref="Key"/> of the text table, which follows the language.</summary>
public readonly record struct Words(string Value, bool IsKey)
{
    public static implicit operator Words(string literal) => new(literal, IsKey: false);

    public static Words Key(string codeName) => new(codeName, IsKey: true);
}
