namespace Zyrona.Content.Sound.Synthesis;

/// <summary>A note's level over time. With no sustain the note is struck, and holding it changes nothing.</summary>
internal readonly record struct Envelope(double Attack, double Decay, double Sustain, double Release)
{
    private bool IsStruck => Sustain == 0;

    public double Length(double hold) => IsStruck ? Attack + Decay * 1.25 : hold + Release * 1.25;

    public double At(double time, double hold)
    {
        var rise = Math.Min(time / Attack, 1);
        var level = rise < 1 ? rise * rise : Sustain + new Fall(1 - Sustain, Decay).At(time - Attack);
        return IsStruck || time < hold ? level : level * new Fall(1, Release).At(time - hold);
    }
}
