/*
 * Builds the message for a failed save by setting a reason into a sentence of the same language.
 * For chooses the sentence, Reason the clause for the cause, and Pick that clause's wording; a
 * language other than the two Chinese ones gets English throughout.
 */
using Lawnguard.Engine.Storage;

namespace Lawnguard.Game.Services.Notices;

/// <summary>The words of the notice shown when progress could not be saved, in the player's language.</summary>
internal static class SaveNoticeText
{
    public static string For(SaveFailureCause cause, TextLanguage language) => language switch
    {
        TextLanguage.SimplifiedChinese => "进度未保存：" + Reason(cause, language) + "。下次保存时会再试一次。",
        TextLanguage.TraditionalChinese => "進度未儲存：" + Reason(cause, language) + "。下次儲存時會再試一次。",
        _ => "Progress not saved: " + Reason(cause, language) + ". It will be tried again at the next save.",
    };

    /// <summary>
    /// The clauses carry no closing punctuation because For adds it: DiskFull in English becomes
    /// "Progress not saved: the disk is full. It will be tried again at the next save."
    /// </summary>
    private static string Reason(SaveFailureCause cause, TextLanguage language) => cause switch
    {
        SaveFailureCause.DiskFull => Pick(language, "磁盘已满", "磁碟已滿", "the disk is full"),
        SaveFailureCause.ReadOnly => Pick(language, "数据文件夹不可写入", "資料夾無法寫入", "the data folder is read-only"),
        SaveFailureCause.FolderMissing => Pick(language, "数据文件夹不见了", "資料夾不見了", "the data folder is missing"),
        SaveFailureCause.InTheWay => Pick(language, "存档的位置被别的东西占用了", "存檔的位置被別的東西佔用了", "something else stands where the save goes"),
        _ => Pick(language, "文件无法写入", "檔案無法寫入", "the file could not be written"),
    };

    private static string Pick(TextLanguage language, string simplified, string traditional, string english) => language switch
    {
        TextLanguage.SimplifiedChinese => simplified,
        TextLanguage.TraditionalChinese => traditional,
        _ => english,
    };
}
