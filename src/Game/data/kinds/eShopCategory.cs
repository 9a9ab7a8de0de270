namespace Tumblewick.Data;

/// <summary>What a shop offer is. <see cref="Item"/> offers cost coins; the others are sold by the store.</summary>
public enum eShopCategory
{
    NONE = 0,
    Bundle = 1,
    Cash = 2,
    Item = 3,
    adcash = 4,
    adFree = 5,
}
