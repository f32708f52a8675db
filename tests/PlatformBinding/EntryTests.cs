using System.Runtime.InteropServices;

namespace PlatformBinding.Tests;

public sealed class EntryTests
{
    [Fact]
    public void WithoutTheLibraryNothingPretendsToWork() => Assert.Throws<DllNotFoundException>(() => quarn_api.QuarnInitialize());

    [Fact]
    public void AMissingConstantFailsOnlyItself()
    {
        using var library = new StandInLibrary();
        library.Missing.Add("quarn_USE_MANUAL_ALLOC_get");
        library.Script("quarn_QuarnInitialize", _ => 2);
        library.Script("quarn_kQuarnRoomDefaultMaxMemberNumber_get", _ => 12u);
        library.Script("quarn_QuarnFactory", _ => StandInLibrary.Self);
        library.Script("quarn_QuarnGetSdkVersion", a => library.Put(a[0], "1.2"));

        Assert.Throws<EntryPointNotFoundException>(() => quarn_api.USE_MANUAL_ALLOC);

        Assert.True(quarn_api.QuarnInitialize());
        Assert.Equal(12u, quarn_api.kQuarnRoomDefaultMaxMemberNumber);
        Assert.IsType<IQuarnFactoryImpl>(quarn_api.QuarnFactory());
        quarn_api.QuarnGetSdkVersion(out var version, out var description);
        Assert.Equal(("1.2", ""), (version, description));
    }

    [Fact]
    public void IdentifiersAreEqualByKindAndValueAndOrderedUnsigned()
    {
        Assert.True(new QuarnID(5) == new QuarnID(5));
        Assert.True(new QuarnID(5) != new QuarnGameID(5));
        Assert.False(new QuarnID(5).Equals((object)(QuarnComparableID)5ul));
        Assert.False(null == new QuarnID());
        Assert.Equal(0, new QuarnID((1ul << 32) + 1).GetHashCode());
        Assert.Equal(1, new QuarnID(1ul << 63).CompareTo(new QuarnGameID(1)));
        Assert.Equal(EnumQuarnIDDomain.kQuarnIDDomainPublic, new QuarnID((1ul << 56) + 5).GetDomain());
        Assert.Equal(EnumQuarnIDDomain.kQuarnIDDomainInvalid, new QuarnID((3ul << 56) + 5).GetDomain());
    }

    [Fact]
    public unsafe void TheMarshalerTakesOnlyTextAndSurvivesBadBytes()
    {
        var bytes = stackalloc byte[] { 0xC3, 0xA9, 0xFF, 0 };
        Assert.Equal("é\uFFFD", UTF8Marshaler.MarshalNativeToString((nint)bytes));
        Assert.Throws<MarshalDirectiveException>(() => UTF8Marshaler.GetInstance("").MarshalManagedToNative(5));
    }
}
