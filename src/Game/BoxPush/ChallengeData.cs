using Lawnguard.Engine.Serialization;

namespace Lawnguard.Game.BoxPush;

/// <summary>The box-pushing progress record: best steps and stars per level slot, coins and the rating flag.</summary>
public sealed class ChallengeData
{
    public const string ClassName = "ChallengeData";
    public const string BestStepsMember = "levelBestSteps2";
    public const string StarsMember = "levelStars2";
    public const string CoinsMember = "coins";
    public const string RateMember = "israte";

    public const int Slots = 750;
    public const int FreshCoins = 10;

    public static readonly NrbfTypeName Type = new(ClassName, Services.SaveData.LibraryName);

    public static readonly NrbfClassSchema Schema = new(Type,
        NrbfMemberSchema.Int32Array(BestStepsMember),
        NrbfMemberSchema.Int32Array(StarsMember),
        NrbfMemberSchema.Int32(CoinsMember),
        NrbfMemberSchema.Int32(RateMember));

    public int[] levelBestSteps2 = [];
    public int[] levelStars2 = [];
    public int coins;
    public int israte;

    /// <summary>What a first run starts from: no best steps, no stars, ten coins, not rated.</summary>
    public static ChallengeData Fresh()
    {
        var stars = new int[Slots];
        Array.Fill(stars, StarRating.None);
        return new ChallengeData { levelBestSteps2 = new int[Slots], levelStars2 = stars, coins = FreshCoins, israte = 0 };
    }

    public NrbfObject ToRecord() => new(Type,
        new NrbfMember(BestStepsMember, NrbfValue.Of(levelBestSteps2)),
        new NrbfMember(StarsMember, NrbfValue.Of(levelStars2)),
        new NrbfMember(CoinsMember, NrbfValue.Of(coins)),
        new NrbfMember(RateMember, NrbfValue.Of(israte)));
}
