namespace Lawnguard.Game.Battle.Lawn;

/// <summary>Colour and drawing order of a plant's or a zombie's sprites, for callers that hold either.</summary>
public interface SpriteDisplay
{
    void SetAlpha(float alpha);

    void SetOrder(int order);

    void SetOrderByRow(int row);
}
