namespace Corvo.Mosaica.Core.Managers.Ads;

/// <summary>How many rewarded videos one picture still needs.</summary>
/// <param name="Category">The catalogue id of the picture's category.</param>
internal sealed record PuzzleAdsCounterData(int Category, int Id)
{
    public int Count { get; set; }

    /// <summary>The videos watched for the picture in this run, which is not stored.</summary>
    public int Watched { get; set; }

    public bool IsFor(PuzzleAdsCounterData other) => other.Category == Category && other.Id == Id;
}
