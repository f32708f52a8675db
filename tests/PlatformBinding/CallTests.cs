/*
 * Calls the binding's wrapper classes against StandInLibrary, which notes the exports called in
 * Trace and counts native objects in LiveObjects. Script gives an export a reply, Expect runs a
 * check or writes through a pointer, and Missing makes an export impossible to find. Exports left
 * unscripted answer kErrorUnimplemented where a result code is returned, so that code shows that a
 * call got past the wrapper's own checks. The tests cover the life of temporaries, null and zero,
 * buffer lengths, and callbacks from native code.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static PlatformBinding.Core.QuarnResult;
using static PlatformBinding.Tests.Support.StandInLibrary;

namespace PlatformBinding.Tests;

public sealed class CallTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new CallTests for each test case, so scripts, trace and object counts do not
    /// carry over.
    /// </summary>
    private readonly StandInLibrary library = new();

    public void Dispose() => library.Dispose();

    [Fact]
    public void TemporariesAreMadeFilledAndDeletedInArgumentOrder()
    {
        var code = new IQuarnUsersHelperImpl(Self).AsyncInviteUsers("join", [new QuarnID(7)], new QuarnInviteOptions(), "tag");

        Assert.Equal(kErrorUnimplemented, code);
        // An array element needs a temporary of its own, deleted as soon as push_back has taken
        // it. The array and the options must live until the call returns, and are then deleted in
        // argument order.
        Assert.Equal(
        [
            "quarn_new_QuarnArrayQuarnID", "quarn_QuarnArrayQuarnID_clear",
            "quarn_new_QuarnID", "quarn_QuarnID_set_id", "quarn_QuarnArrayQuarnID_push_back", "quarn_delete_QuarnID",
            "quarn_new_QuarnInviteOptions", "quarn_QuarnInviteOptions_additional_message_set", "quarn_QuarnInviteOptions_expire_time_set",
            "quarn_QuarnInviteOptions_invite_type_set", "quarn_QuarnInviteOptions_need_respond_in_game_set",
            "quarn_IQuarnUsersHelper_AsyncInviteUsers", "quarn_delete_QuarnArrayQuarnID", "quarn_delete_QuarnInviteOptions",
        ], library.Trace);
    }

    [Fact]
    public void NullCrossesAsZeroAndZeroComesBackAsNull()
    {
        library.Script("quarn_IQuarnBrowserHelper_AsyncCreateBrowser__ov1", a =>
        {
            Assert.Equal([Self, (nint)0, 640u, 480u, (nint)0, (nint)0], a);
            return (nint)0;
        });
        library.Expect("quarn_IQuarnGlobalStats_GetGlobalStatValueHistory__ov0", a => Assert.Equal((nint)0, a[2]));
        library.Expect("quarn_IQuarnFile_AsyncWrite", a => Assert.Equal((nint)0, a[1]));

        Assert.Null(new IQuarnBrowserHelperImpl(Self).AsyncCreateBrowser(null, 640, 480, null, null));
        // Null options create nothing, but their delete is still called.
        Assert.Equal(["quarn_IQuarnBrowserHelper_AsyncCreateBrowser__ov1", "quarn_delete_CreateBrowserOptions"], library.Trace);
        Assert.Equal(kSuccess, new IQuarnGlobalStatsImpl(Self).GetGlobalStatValueHistory("kills", (long[]?)null, 4, out _));
        Assert.Equal(kSuccess, new IQuarnFileImpl(Self).AsyncWrite(null, 0, null));
        Assert.Equal(kErrorUnimplemented, new IQuarnFriendsImpl(Self).GetFriendsList(null));
    }

    [Fact]
    public void ZeroPointersFromTheLibraryReadAsEmptyValues()
    {
        Assert.Equal(new QuarnID(), new IQuarnPlayerImpl(Self).GetQuarnID());
        Assert.Equal("", new IQuarnFileImpl(Self).GetFilename());
        Assert.Equal(0, new IQuarnLeaderboardEntriesImpl(Self).GetEntriesParam().range_end);

        var room = Catalogue.Sample<RoomInfo>();
        // Holding the old reference lets the test tell an object reset in place from one that was
        // replaced.
        var owner = room.owner_id;
        var native = library.Keep(room);
        library.Script("quarn_RoomInfo_owner_id_get", _ => (nint)0);
        library.Script("quarn_RoomInfo_room_kvs_get", _ => (nint)0);
        QuarnConverter.FromNative(native, room);

        Assert.Same(owner, room.owner_id);
        Assert.False(owner.IsValid());
        Assert.Empty(room.room_kvs);
        // The scripted getters still return zero, so writing the room back finds no nested object
        // to fill and must throw.
        Assert.Throws<InvalidOperationException>(() => QuarnConverter.ToNative(room, native));
    }

    [Fact]
    public void AFailedConversionLeavesNoTemporaryAndMakesNoCall()
    {
        var rooms = new IQuarnRoomHelperImpl(Self);

        // The null is the second key filter, so conversion fails with temporaries already made,
        // and these must be deleted on the way out.
        Assert.Throws<NullReferenceException>(() => rooms.AsyncGetRoomList(0, 9, [new()], [new() { key_filters = [new(), null!] }], ""));

        Assert.Equal(0, library.LiveObjects);
        Assert.DoesNotContain("quarn_IQuarnRoomHelper_AsyncGetRoomList", library.Trace);
    }

    [Fact]
    public void AFailedReadBackStillDeletesEveryTemporary()
    {
        // Without a game_id object there is nothing to read the result into, so the wrapper throws
        // after its temporaries exist.
        var broken = new QuarnGamePeer { game_id = null! };
        Assert.Throws<NullReferenceException>(() => new IQuarnNetworkImpl(Self).ReadRawData(new QuarnID(1), broken, new byte[4], 4));
        Assert.Equal(0, library.LiveObjects);
    }

    [Fact]
    public void AMissingExportFailsItsOwnOperationAfterOutValuesAreSet()
    {
        library.Missing.UnionWith(["quarn_IQuarnPlayer_GetPlayerName", "quarn_IQuarnGameServer_GetMods"]);
        // The stale values prove that outputs are reset before the export is looked up, since the
        // exception leaves them empty.
        var name = "stale";
        List<string> mods = ["stale"];

        Assert.Throws<EntryPointNotFoundException>(() => new IQuarnPlayerImpl(Self).GetPlayerName(out name));
        Assert.Throws<EntryPointNotFoundException>(() => new IQuarnGameServerImpl(Self).GetMods(mods));

        Assert.Equal("", name);
        Assert.Empty(mods);
        // Another export of the same class still resolves, so a missing one does not disable its
        // neighbours.
        Assert.Equal(kErrorUnimplemented, new IQuarnPlayerImpl(Self).GetPlayerDataPath(out _));
    }

    [Fact]
    public void ALengthBeyondItsBufferIsRefusedBeforeTheCall()
    {
        var four = new byte[4];
        var peer = new QuarnID(1);

        Assert.Equal(kErrorInvalidParam, new IQuarnNetworkImpl(Self).ReadData(peer, peer, four, 5));
        // A length of uint.MaxValue would become -1 if cast to int and slip past a signed
        // comparison.
        Assert.Equal(kErrorInvalidParam, new IQuarnRoomImpl(Self).SendDataToMember(peer, four, uint.MaxValue));
        Assert.Equal(kErrorInvalidParam, new IQuarnVoiceHelperImpl(Self).DecodeVoice(four, 4, four, 5, out _));
        Assert.Equal(kErrorInvalidParam, new IQuarnGlobalStatsImpl(Self).GetGlobalStatValueHistory("kills", new double[4], 5, out _));
        Assert.Null(new IQuarnScreenshotHelperImpl(Self).CreateScreenshotWithRawData(four, 5, 1, 1));
        // Read returns a byte count, so the refusal comes as 0 with the code in the out parameter.
        Assert.Equal(0u, new IQuarnFileImpl(Self).Read(four, 5, out var code));
        Assert.Equal(kErrorInvalidParam, code);
        Assert.Equal(1ul, peer.id_);
        // An empty trace shows that the lengths are checked before even a temporary is made.
        Assert.Empty(library.Trace);

        // A length equal to the buffer's is allowed and reaches the library.
        Assert.Equal(kErrorUnimplemented, new IQuarnNetworkImpl(Self).SendData(peer, peer, four, 4));
    }

    /// <summary>
    /// The character takes 3 bytes in UTF-8 and the buffer holds 8. Offset 5 fits exactly, as 5 + 3
    /// = 8, and 6 does not. With uint.MaxValue the 32-bit sum would wrap to 2 and seem to fit.
    /// Length 5 exceeds the text itself.
    /// </summary>
    [Theory]
    [InlineData("剑", 3u, 5u, 3u)]
    [InlineData("剑", 3u, 6u, 0u)]
    [InlineData("剑", 3u, uint.MaxValue, 0u)]
    [InlineData("剑", 5u, 0u, 0u)]
    public void ACrashBufferWriteMustFitItsTextAndTheBuffer(string text, uint length, uint offset, uint written)
    {
        library.Script("quarn_QuarnCrashBuffer_GetBufferLength", _ => 8u);
        // AppendData takes no offset; it starts at the valid length, so the same cases serve both
        // methods.
        library.Script("quarn_QuarnCrashBuffer_GetValidLength", _ => offset);
        library.Script("quarn_QuarnCrashBuffer_SetData__ov0", a => a[2]);
        library.Script("quarn_QuarnCrashBuffer_AppendData", a => a[2]);

        Assert.Equal(written, new QuarnCrashBufferImpl(Self).SetData(text, length, offset));
        Assert.Equal(written, new QuarnCrashBufferImpl(Self).AppendData(text, length));
    }

    [Fact]
    public void HistoryIsOverwrittenWholeAndFlagsAreReadAtFullWidth()
    {
        library.Expect("quarn_IQuarnGlobalStats_GetGlobalStatValueHistory__ov0", a => Marshal.WriteInt64((nint)a[2], -5));
        // The low byte of 0x100 is zero, so reading the flag as a single byte would give false.
        library.Expect("quarn_IQuarnPlayerAchievement_HasAchieved", a => Marshal.WriteInt32((nint)a[2], 0x100));
        library.Script("quarn_IQuarnPlayer_AlreadyLoggedIn", _ => 0x100);
        long[] history = [9, 9, 9];

        new IQuarnGlobalStatsImpl(Self).GetGlobalStatValueHistory("kills", history, 1, out _);
        new IQuarnPlayerAchievementImpl(Self).HasAchieved("first", out var achieved);

        // The library wrote one value only; the old nines after it must become zeros.
        Assert.Equal([-5, 0, 0], history);
        Assert.True(achieved);
        Assert.True(new IQuarnPlayerImpl(Self).AlreadyLoggedIn());
    }

    [Fact]
    public unsafe void CallbacksOutliveACollectionAndCannotThrowIntoTheLibrary()
    {
        nint warn = 0, voice = 0;
        var heard = new List<string>();
        library.Expect("quarn_IQuarnUtils_SetWarningMessageCallback", a => warn = (nint)a[1]);
        library.Expect("quarn_IQuarnVoiceHelper_SetupVoiceCapture__ov0", a => voice = (nint)a[2]);
        HandOverCallbacks(heard);
        // The raw addresses in warn and voice keep nothing alive, so after this collection the
        // callbacks work only if the binding itself holds the delegates.
        GC.Collect();
        GC.WaitForPendingFinalizers();

        ((delegate* unmanaged[Cdecl]<int, nint, void>)warn)(0, library.Text("café"));
        ((delegate* unmanaged[Cdecl]<int, int, nint, uint, void>)voice)(1, 2, 64, 5);

        // The native 1 arrives as the enum value, 2 as True since it is not zero, and 64 as a
        // plain address that is never read.
        Assert.Equal(["0 café", "kQuarnVoiceCaptureFormatOPUS True 64 5"], heard);
        // An exception must not unwind into native code, so it is caught at the boundary and ends
        // up in the log.
        Assert.Contains("no microphone", library.Log.ToString());
    }

    /// <summary>
    /// Inlined, this could leave the delegates reachable from the test's own frame during the
    /// collection, and the test would prove nothing.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void HandOverCallbacks(List<string> heard)
    {
        new IQuarnUtilsImpl(Self).SetWarningMessageCallback((level, text) => heard.Add($"{level} {text}"));
        new IQuarnVoiceHelperImpl(Self).SetupVoiceCapture(null, (format, last, buffer, length) =>
        {
            heard.Add($"{format} {last} {buffer} {length}");
            throw new IOException("no microphone");
        });
    }
}
