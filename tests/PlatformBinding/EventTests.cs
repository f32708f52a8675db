namespace PlatformBinding.Tests;

public sealed class EventTests : IDisposable
{
    private const QUARNEventID Id = (QUARNEventID)11006;

    private readonly StandInLibrary library = new();
    private readonly QuarnCallBackHelper events = QuarnCallBackHelper.Instance;
    private readonly List<EventBase> heard = [];

    public void Dispose() => library.Dispose();

    [Fact]
    public void AnEventIsReadBaseFirstAndItsTextEndsAtAZeroByte()
    {
        var native = library.Keep(new RoomDataReceived { data_len = 5 });
        library.Script("quarn_RoomDataReceived_data_buf_get", _ => library.Text("ab\0cd"));
        events.RegisterCallback(Id, Listen);
        library.Trace.Clear();

        library.Fire(Id, native);

        var data = Assert.IsType<RoomDataReceived>(Assert.Single(heard));
        Assert.Equal(("ab", 5u), (data.data_buf, data.data_len));
        Assert.Equal(
        [
            "quarn_EventBase_result_get", "quarn_EventBase_game_id_get", "quarn_QuarnGameID_get_id", "quarn_EventBase_user_data_get",
            "quarn_EventBase_quarn_id_get", "quarn_QuarnID_get_id", "quarn_RoomDataReceived_data_len_get",
        ], library.Trace.Take(7));
    }

    [Fact]
    public void TheLibraryHearsOnlyOfTheFirstAndTheLastListener()
    {
        events.RegisterCallback(Id, Listen);
        events.RegisterCallback(Id, Listen);
        events.UnregisterCallback(Id, (_, _) => { });
        Fire();
        Assert.Equal([heard[0], heard[0]], heard);

        events.UnregisterCallback(Id, Listen);
        Fire();
        Assert.Equal(3, heard.Count);

        events.UnregisterCallback(Id, Listen);
        events.RegisterCallback(Id, Listen);
        Assert.Equal(
            ["quarn_QuarnRegisterEvent", "quarn_QuarnUnRegisterEvent", "quarn_QuarnRegisterEvent"],
            library.Trace.Where(export => export.Contains("Register")));

        events.UnregisterAllCallback();
        QuarnCallBackHelper.OnQuarnCallBack(Id, library.Keep(new RoomDataReceived()));
        Assert.Equal(3, heard.Count);
    }

    [Fact]
    public void AListenerAddedDuringDispatchStartsWithTheNextEvent()
    {
        events.RegisterCallback(Id, (_, _) => events.RegisterCallback(Id, Listen));
        Fire();
        Assert.Empty(heard);
        Fire();
        Assert.Single(heard);
    }

    [Fact]
    public void AFailedRegistrationCanBeRetried()
    {
        library.Missing.Add("quarn_QuarnRegisterEvent");
        Assert.Throws<EntryPointNotFoundException>(() => events.RegisterCallback(Id, Listen));
        Assert.Throws<EntryPointNotFoundException>(() => events.RegisterCallback(Id, Listen));

        library.Missing.Clear();
        events.RegisterCallback(Id, Listen);
        Fire();
        Assert.Single(heard);
    }

    [Fact]
    public void AnEventWithoutDataAndAFailingListenerAreLoggedAndGoNoFurther()
    {
        events.RegisterCallback(Id, (_, _) => throw new IOException("listener broke"));
        events.RegisterCallback(Id, Listen);

        library.Fire(Id, 0);
        Assert.Contains("without data", library.Log.ToString());
        Assert.DoesNotContain("listener broke", library.Log.ToString());

        Fire();
        Assert.Contains("listener broke", library.Log.ToString());
        Assert.Empty(heard);
    }

    private void Listen(QUARNEventID id, EventBase data) => heard.Add(data);

    private void Fire() => library.Fire(Id, library.Keep(new RoomDataReceived()));
}
