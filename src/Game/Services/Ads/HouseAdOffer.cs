namespace Lawnguard.Game.Services.Ads;

/// <summary>
/// One house advertisement: a part of the game, shown with its own picture and the title the game
/// gives it, whose page a click opens. It runs only while the scene behind that page is in the build.
/// </summary>
public sealed class HouseAdOffer
{
    private readonly string[] titles;

    internal HouseAdOffer(string? mode, string scene, string picture, string simplified, string traditional, string english)
    {
        Mode = mode;
        Scene = scene;
        Picture = picture;
        titles = [simplified, traditional, english];
    }

    /// <summary>The mode's name as <see cref="Settings.miniGame"/> holds it ("BoxPush" for box pushing); null for the main levels.</summary>
    public string? Mode { get; }

    /// <summary>The scene a level of it loads; the offer runs only when the build has it.</summary>
    public string Scene { get; }

    /// <summary>Sprite shown beside the title.</summary>
    public string Picture { get; }

    public string Title(TextLanguage language) => titles[(int)language];
}
