/*
 * Lets shop code request a limited-time offer and hear, through a listen-only signal, when one is
 * available.
 */
using Corvo.Mosaica.Models.InApps;
using Corvo.Mosaica.Signals;

namespace Corvo.Mosaica.Core.Managers.Shares;

/// <summary>The source of limited-time offers.</summary>
public interface ISharesManager
{
    bool IsShareOfferLoaded { get; }
    ShareProductItemModel? CurrentShareProduct { get; }
    IListenerSignal AvaialableSignal { get; }

    void LoadCurrentShareOffer();
}
