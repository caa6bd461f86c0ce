/*
 * Registers the file-backed analytics, the social network, the house ads and the remote parameters
 * with the container; the last two are built here because they take values from the launch
 * options.
 */
using Autofac;
using Corvo.Mosaica.Offline.Ads;
using Corvo.Mosaica.Offline.Analytics;
using Corvo.Mosaica.Offline.Remote;
using Corvo.Mosaica.Offline.Social;

namespace Corvo.Mosaica.Offline;

/// <summary>Binds the built-in outside services.</summary>
internal sealed class OfflineInstaller(LaunchOptions options) : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.Single<FileAppEventLog>();
        builder.Single<FileAnalyticsBackend>();
        builder.Single<OfflineSocialNetwork>();
        builder.Instance(new HouseAdNetwork(options.Pictures));
        builder.Instance(new WebParameters(options.ConfigUrl));
    }
}
