/*
 * Carries the data shared by currency rows and limited-time offers: codes, quantity and store flag
 * are fixed at initialisation, while name and prices can be set later.
 */
using Corvo.Mosaica.Mosaica.Models.Impl;

namespace Corvo.Mosaica.Models.InAppProducts;

/// <summary>What all products have in common.</summary>
public class BaseProductItemModel : IProductItemModel
{
    public string ShortCode { get; init; } = "";
    public string ProductID { get; init; } = "";
    public float Price { get; set; }
    public int Quantity { get; init; }
    public string DisplayName { get; set; } = "";
    public bool IsInAppProduct { get; init; }
    public string? LocalizedPrice { get; set; }
}
