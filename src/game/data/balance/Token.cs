namespace Zyrona.Game.Data.Balance;

/// <summary>A piece of comma-separated text.</summary>
public readonly record struct Token(string Value, TokenType Type);

public enum TokenType
{
    Comma = 0,
    Quote = 1,
    Value = 2,
}
