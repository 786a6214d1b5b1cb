namespace Zyrona.Game.Services.Devices;

/// <summary>The addresses of the legal pages.</summary>
public static class Compliance
{
    public static string TERMS_OF_SERVICE_LINK => Links.Current.Terms;

    public static string PRIVACY_POLICY_LINK => Links.Current.Privacy;
}
