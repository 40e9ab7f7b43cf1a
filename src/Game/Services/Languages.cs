using Lawnguard.Engine.Platform;

namespace Lawnguard.Game.Services;

/// <summary>Which texts and fonts a device language gets.</summary>
public static class Languages
{
    /// <summary>Unspecified and simplified Chinese read simplified, traditional reads traditional, the rest English.</summary>
    public static TextLanguage TextsFor(DeviceLanguage language) => language switch
    {
        DeviceLanguage.Chinese or DeviceLanguage.ChineseSimplified => TextLanguage.SimplifiedChinese,
        DeviceLanguage.ChineseTraditional => TextLanguage.TraditionalChinese,
        _ => TextLanguage.English,
    };

    /// <summary>The three Chinese values take the Chinese font; every other value the English one.</summary>
    public static bool IsChineseGroup(DeviceLanguage language) =>
        language is DeviceLanguage.Chinese or DeviceLanguage.ChineseSimplified or DeviceLanguage.ChineseTraditional;

    /// <summary>The description of a label that suits the language.</summary>
    public static string Choose(DeviceLanguage language, string simplified, string traditional, string english) =>
        TextsFor(language) switch
        {
            TextLanguage.SimplifiedChinese => simplified,
            TextLanguage.TraditionalChinese => traditional,
            _ => english,
        };
}
