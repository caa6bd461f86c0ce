namespace Corvo.Mosaica.Mosaica.Models.Impl;

/// <summary>Something the shop sells by quantity.</summary>
public interface IProductItemModel
{
    string DisplayName { get; set; }
    string ProductID { get; }
    string ShortCode { get; }
    int Quantity { get; }
    float Price { get; set; }

    /// <summary>Whether it is paid with money through the platform's store, rather than with coins.</summary>
    bool IsInAppProduct { get; }
    string? LocalizedPrice { get; set; }
}
