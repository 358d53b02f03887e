/*
 * Keeps the sprite names of the service icons in one place as constants. They are looked up as
 * text, so each must match its sprite's name exactly, suffix included.
 */
namespace Tarnwick.Keldrun;

/// <summary>The sprites that stand for the outside services.</summary>
public static class ServiceIcons
{
    public const string Facebook = "IconService-Facebook-Blue@80";
    public const string GameCenter = "IconService-GameCenter-Color@80";
    public const string GooglePlayGames = "IconService-GooglePlayGames-Green@80";
    public const string Kongregate = "IconService-Kongregate";
    public const string AmazonGameCircle = "IconService-AmazonGameCircle-Color@80";
}
