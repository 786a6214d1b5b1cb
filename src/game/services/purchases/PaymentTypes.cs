namespace Zyrona.Game.Services.Purchases;

/// <summary>What a product was paid with.</summary>
public enum PaymentTypes
{
    Money = 0,
    Credits = 1,
}
