namespace Lawnguard.Game.Services;

/// <summary>The three languages the game's texts are written in.</summary>
public enum TextLanguage
{
    SimplifiedChinese,
    TraditionalChinese,
    English,
}
