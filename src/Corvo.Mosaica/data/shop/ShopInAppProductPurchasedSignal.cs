using Corvo.Mosaica.Signals;

namespace Corvo.Mosaica.Core.Managers;

/// <summary>Fired when a shop product has been paid for and granted.</summary>
public sealed class ShopInAppProductPurchasedSignal : Signal, IListenerSignal;
