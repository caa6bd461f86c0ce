using Corvo.Mosaica.Models.InApps;
using Corvo.Mosaica.Signals;

namespace Corvo.Mosaica.Core.Managers.Shares;

/// <summary>The offer service of a game that sells nothing for money: it never has an offer.</summary>
public sealed class SharesManager(SharesManager.SharesOfferAvailableSignal availableSignal) : ISharesManager
{
    public bool IsShareOfferLoaded => false;
    public ShareProductItemModel? CurrentShareProduct => null;
    public IListenerSignal AvaialableSignal => availableSignal;

    public void LoadCurrentShareOffer()
    {
    }

    /// <summary>Fired when an offer becomes available.</summary>
    public sealed class SharesOfferAvailableSignal : Signal, IListenerSignal;
}
