namespace Zyrona.Game.Progress;

/// <summary>A balance of coins, warp capsules or credits. Whoever changes a saved one also saves.</summary>
public sealed class Currency
{
    public delegate void CurrencyChangedDelegate(int newAmount);

    /// <summary>Raised by every change, also by one of 0.</summary>
    public event CurrencyChangedDelegate? OnCurrencyChanged;

    public int Amount { get; private set; }

    public bool HasAmount(int amount) => Amount >= amount;

    public void AddAmount(int amount) => ChangeAmountBy(amount);

    /// <summary>Can overdraw: ask <see cref="HasAmount"/> first.</summary>
    public void RemoveAmount(int amount) => ChangeAmountBy(-amount);

    public void ResetAmount() => ChangeAmountBy(-Amount);

    public void ChangeAmountBy(int amount)
    {
        Amount += amount;
        OnCurrencyChanged?.Invoke(Amount);
    }
}
