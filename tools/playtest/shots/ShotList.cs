namespace Zyrona.Playtest.Shots;

/// <summary>
/// The situations of one area of the game. Each public method is one: it starts a game, plays up to a moment and takes a
/// picture. <c>ShopShots.RichPlayer</c> is called "shop-rich-player".
/// </summary>
internal abstract class ShotList
{
    private string situation = "";
    private Studio studio = null!;

    public void Begin(string name, Studio into) => (situation, studio) = (name, into);

    /// <summary>Plays the steps and ends the game. Steps that take a game can also be part of a longer walk.</summary>
    protected static void Play(TestGame game, Action<TestGame> steps)
    {
        using (game) steps(game);
    }

    /// <summary>Another area's list, whose pictures are named after this situation and the detail.</summary>
    protected T Borrow<T>(string detail) where T : ShotList, new()
    {
        var list = new T();
        list.Begin($"{situation}-{detail}", studio);
        return list;
    }

    /// <summary>Runs one more frame, drawn this time, and saves it. The detail tells a situation's pictures apart.</summary>
    protected void Snap(TestApp game, string? detail = null) =>
        studio.Snap(game, detail is null ? situation : $"{situation}-{detail}");
}
