/*
 * Asks the native library for pages of props or package items and raises an event for each answer
 * that decodes. The request methods only pass their arguments on, and the page itself arrives
 * later through the handlers listed in the constructor.
 */
namespace Vantle;

/// <summary>Pages of props and of package items. A request returns its number at once, or -1 when refused.</summary>
public interface IPackageService
{
    event GetPropItemEventHandler? GetPropItemEvent;
    event GetPackageItemEventHandler? GetPackageItemEvent;

    long GetPropItems(int index, int count);
    long GetPackageItems(int roleid, int index, int count);
}

/// <inheritdoc cref="IPackageService"/>
public sealed class PackageService : BriselObject, IPackageService
{
    private PackageService()
    {
        // The method becomes an Action over a byte array, the type that SendBuffer looks up. With
        // another signature the lookup would yield null and the answers would be lost.
        Handle(nameof(OnGetPropItemsProc), OnGetPropItemsProc);
        HandleRecord<GetPackageItemsResponse>("OnGetPackageItemsProc", answer => GetPackageItemEvent?.Invoke(answer));
    }

    public event GetPropItemEventHandler? GetPropItemEvent;
    public event GetPackageItemEventHandler? GetPackageItemEvent;

    public static PackageService Instance => field ??= new();

    public long GetPropItems(int index, int count) => Library.nebrin_vantle_get_prop_items(index, count);

    public long GetPackageItems(int roleid, int index, int count) => Library.nebrin_vantle_get_package_items(roleid, index, count);

    private void OnGetPropItemsProc(byte[]? data)
    {
        Log.Info("OnGetPropItemsProc");
        if (new GetPropItemsResponse() is var answer && answer.Decode(data))
            GetPropItemEvent?.Invoke(answer);
    }
}
