namespace Tumblewick.Data;

/// <summary>One grant: so many of one kind.</summary>
public readonly record struct AddItemParametar(eItemType Type, int Count)
{
    internal static AddItemParametar[] Used(params AddItemParametar[] grants) =>
        Array.FindAll(grants, grant => grant.Type != eItemType.NONE);
}
