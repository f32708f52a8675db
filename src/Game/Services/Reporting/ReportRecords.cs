namespace Game.Services.Reporting;

/// <summary>A record of the reporting service, which speaks the game service's binary format byte for byte.</summary>
public abstract class TBufferBase : FieldRecord;

public class TBufferReader(byte[]? input = null) : BriselBufferReader(input);

public class TBufferWriter(int capacity = 128) : BriselBufferWriter(capacity)
{
    public void Reset() => Buffer.SetLength(0);

    /// <summary>Copies what was written and says how many bytes that is; -1 when they do not fit.</summary>
    public int GetBufferData(byte[] destination) =>
        GetBufferData() is var bytes && bytes.AsSpan().TryCopyTo(destination) ? bytes.Length : -1;
}

/// <summary>The keys and values of one event.</summary>
public class CustomInfo(Dictionary<string, string> values) : TBufferBase
{
    public Dictionary<string, string> KVInfo = new(values);
}

public class UserInfo : TBufferBase
{
    public string UserID = "", NickName = "", Region = "";
    public int AccountType;
    public UserGender Gender;
    public int Age, Level;
}

public enum UserGender
{
    Unknow,
    Male,
    Female,
    Other,
}
