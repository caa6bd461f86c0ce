namespace Corvo.Mosaica.Core.Managers.Ads;

/// <summary>How many rewarded videos one picture still needs.</summary>
/// <param name="Category">The catalogue id of the picture's category.</param>
internal sealed record PuzzleAdsCounterData(int Category, int Id)
{
    public int Count { get; set; }
}
