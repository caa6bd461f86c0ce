using Corvo.Mosaica.Assets.Templates;

namespace Corvo.Mosaica.Offline.Ads;

/// <summary>The full-screen house ad, which closes as soon as the player asks.</summary>
internal sealed class HouseCard(HouseAdNetwork network) : HouseAd(network)
{
    public override void Show() => PutUp(HouseAdTemplates.Card);
}
