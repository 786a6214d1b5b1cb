/*
 * Finds a product's reward items by its ID, and throws rather than return null when no entry has
 * that ID.
 */
using Zyrona.Engine;
using Zyrona.Game.Services.Purchases;

namespace Zyrona.Game.Data.Shop;

/// <summary>The contents of products, without their prices.</summary>
public sealed class ProductsConfig : IAsset
{
    [Authored] internal List<ProductConfig> products = [];

    /// <summary>
    /// The first match wins: a second entry with the same ProductType is never returned.
    /// </summary>
    public ProductConfig GetProductConfig(Products.ProductID type) => products.Find(product => product.ProductType == type)
        ?? throw new KeyNotFoundException($"Product type {type} could not be found in config");
}

/// <summary>The reward items of one product.</summary>
public sealed class ProductConfig : IAsset
{
    [Authored] public Products.ProductID ProductType { get; internal set; }
    [Authored] public List<GachaItemType> GachaItems { get; internal set; } = [];
}
