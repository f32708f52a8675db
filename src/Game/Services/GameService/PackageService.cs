namespace Vantle;

/// <summary>Pages of props and of package items. A request returns its number at once, or -1 when refused.</summary>
public interface IPackageService
{
    event Action<GetPropItemsResponse>? GetPropItemEvent;
    event Action<GetPackageItemsResponse>? GetPackageItemEvent;

    long GetPropItems(int index, int count);
    long GetPackageItems(int roleid, int index, int count);
}

/// <inheritdoc cref="IPackageService"/>
public sealed class PackageService : BriselObject, IPackageService
{
    private PackageService()
    {
        HandleRecord<GetPropItemsResponse>("OnGetPropItemsProc", answer => GetPropItemEvent?.Invoke(answer));
        HandleRecord<GetPackageItemsResponse>("OnGetPackageItemsProc", answer => GetPackageItemEvent?.Invoke(answer));
    }

    public event Action<GetPropItemsResponse>? GetPropItemEvent;
    public event Action<GetPackageItemsResponse>? GetPackageItemEvent;

    public static PackageService Instance => field ??= new();

    public long GetPropItems(int index, int count) => Library.nebrin_vantle_get_prop_items(index, count);

    public long GetPackageItems(int roleid, int index, int count) => Library.nebrin_vantle_get_package_items(roleid, index, count);
}
