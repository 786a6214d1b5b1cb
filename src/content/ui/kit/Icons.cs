using Zyrona.Engine.UI;

namespace Zyrona.Content.UI.Kit;

/// <summary>The interface's drawings, from content/art.</summary>
public static class Icons
{
    /// <summary>Back along the line of reading: to the left, or to the right in a language read from right to left.</summary>
    public static readonly SvgPicture Back = Named("back");
    public static readonly SvgPicture Bell = Named("bell");
    public static readonly SvgPicture Capsule = Named("capsule");
    public static readonly SvgPicture Check = Named("check");
    public static readonly SvgPicture Chevrons = Named("chevrons");
    public static readonly SvgPicture Clock = Named("clock");
    public static readonly SvgPicture Close = Named("close");
    public static readonly SvgPicture Cloud = Named("cloud");
    public static readonly SvgPicture Coin = Named("coin");
    public static readonly SvgPicture Coins = Named("coins");
    public static readonly SvgPicture Credit = Named("credit");
    public static readonly SvgPicture Crown = Named("crown");
    public static readonly SvgPicture Device = Named("device");
    public static readonly SvgPicture Document = Named("document");
    public static readonly SvgPicture Down = Named("down");
    public static readonly SvgPicture Friends = Named("friends");
    public static readonly SvgPicture Gamepad = Named("gamepad");
    public static readonly SvgPicture Gift = Named("gift");
    public static readonly SvgPicture Globe = Named("globe");
    public static readonly SvgPicture Hand = Named("hand");
    public static readonly SvgPicture Heart = Named("heart");
    public static readonly SvgPicture Home = Named("home");
    public static readonly SvgPicture Infinity = Named("infinity");
    public static readonly SvgPicture Info = Named("info");
    public static readonly SvgPicture Lock = Named("lock");
    public static readonly SvgPicture Map = Named("map");
    public static readonly SvgPicture Missions = Named("missions");
    public static readonly SvgPicture Music = Named("music");
    /// <summary>On along the line of reading; see <see cref="Back"/>.</summary>
    public static readonly SvgPicture Next = Named("next");
    public static readonly SvgPicture NoAds = Named("no-ads");
    public static readonly SvgPicture Pause = Named("pause");
    public static readonly SvgPicture Person = Named("person");
    public static readonly SvgPicture Play = Named("play");
    public static readonly SvgPicture Plus = Named("plus");
    public static readonly SvgPicture Search = Named("search");
    public static readonly SvgPicture Settings = Named("settings");
    public static readonly SvgPicture Share = Named("share");
    public static readonly SvgPicture Ship = Named("ship");
    public static readonly SvgPicture Shop = Named("shop");
    public static readonly SvgPicture Sound = Named("sound");
    public static readonly SvgPicture Sparkle = Named("sparkle");
    public static readonly SvgPicture Star = Named("star");
    public static readonly SvgPicture Target = Named("target");
    public static readonly SvgPicture Trophy = Named("trophy");
    public static readonly SvgPicture Upgrades = Named("upgrades");
    public static readonly SvgPicture Video = Named("video");

    // The same two drawings, for a way across the screen that no language turns round, such as where the ship steers.
    public static readonly SvgPicture Left = Back with { Name = "left" };
    public static readonly SvgPicture Right = Next with { Name = "right" };

    public static readonly SvgPicture Logo = new("art/interface/logo.svg", 1080, 360);

    // These three are white, to be tinted.
    public static readonly SvgPicture Glow = new("art/interface/glow.svg", 256, 256);
    public static readonly SvgPicture Rays = new("art/interface/rays.svg", 900, 900);
    public static readonly SvgPicture Rule = new("art/interface/rule.svg", 800, 8);

    /// <summary>Whether it is a bare sign that may take any ink, rather than a picture of something.</summary>
    public static bool IsSymbol(SvgPicture icon) => icon.Name
        is "back" or "next" or "left" or "right" or "down" or "close" or "plus" or "check" or "pause" or "play" or "share";

    /// <summary>For an arrow along the line of reading, the same arrow pointing the other way; else null.</summary>
    public static SvgPicture? TurnedForReading(Picture picture) => picture switch
    {
        SvgPicture { Name: "back" } back => Next with { Size = back.Size, Ink = back.Ink, CastsShadow = back.CastsShadow },
        SvgPicture { Name: "next" } next => Back with { Size = next.Size, Ink = next.Ink, CastsShadow = next.CastsShadow },
        _ => null,
    };

    /// <summary>A square drawing in content/art/icons.</summary>
    public static SvgPicture Named(string name) => new($"art/icons/{name}.svg", 128, 128) { CastsShadow = true };
}
