namespace Zyrona.Playtest.Situations;

/// <summary>What a new player sees without touching anything.</summary>
internal sealed class StartShots : ShotList
{
    public void Splash()
    {
        using var game = TestGame.Start();
        game.Run(0.8f);
        Snap(game);
    }

    public void AfterSplash()
    {
        using var game = TestGame.Start();
        game.Run(6);
        Snap(game);
    }
}
