namespace Corvo.Mosaica.Data;

/// <summary>How rare a picture is, which selects its price record. The numbers are stored.</summary>
public enum RarityPictureType
{
    Normal = 1,
    Rarity = 2,
    Gold = 3,
    Diamond = 4,
}
