using System.Globalization;

namespace Pinnaval.Testing;

/// <summary>
/// Makes this process behave as on a system set to another culture, on every thread, until it is disposed; the tests of
/// a project run one after another, so the next one finds the culture as it was.
/// </summary>
public sealed class SystemCulture : IDisposable
{
    private readonly (CultureInfo Current, CultureInfo Interface, CultureInfo? Default, CultureInfo? DefaultInterface) before =
        (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture,
            CultureInfo.DefaultThreadCurrentCulture, CultureInfo.DefaultThreadCurrentUICulture);

    public SystemCulture(string name) => Apply(CultureInfo.GetCultureInfo(name));

    public void Dispose()
    {
        (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (before.Current, before.Interface);
        (CultureInfo.DefaultThreadCurrentCulture, CultureInfo.DefaultThreadCurrentUICulture) = (before.Default, before.DefaultInterface);
    }

    private static void Apply(CultureInfo culture)
    {
        (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (culture, culture);
        (CultureInfo.DefaultThreadCurrentCulture, CultureInfo.DefaultThreadCurrentUICulture) = (culture, culture);
    }
}
