using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Game.Editor.Files;

public sealed partial class UserMapFile
{
    /// <summary>
    /// Replaces the file as a whole, on a worker: flushing it to the disk took 40 ms and more of a frame on a busy one. A read
    /// of the file finds this text at once. <paramref name="done"/> hears on the worker whether it was written; when it was
    /// not, the old file is untouched.
    /// </summary>
    public void WriteLater(string path, Action<bool> done)
    {
        Log.Info("存储文件" + path);

        // A map read ahead before this one was saved is no longer the map.
        readAhead = null;
        SafeFile.WriteLater(path, ToBytes(), reason =>
        {
            Log.Error($"Could not write {path}: {reason}");
            done(false);
        }, () => done(true));
    }

    public string ToJson() => Encoding.UTF8.GetString(ToBytes());

    // How long the last map written came to, as the next is about as long: a writer grown from its smallest size doubled ten
    // times to hold the 180 KB of a new map, and threw away more than that at each save.
    private static int lastLength = 1 << 16;

    private byte[] ToBytes()
    {
        var bytes = new ArrayBufferWriter<byte>(lastLength + lastLength / 8);
        using var json = new Utf8JsonWriter(bytes, new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
        json.WriteStartObject();

        json.WriteStartObject("GlobalInfo");
        json.WriteStartObject("WinCondition");
        json.WriteBoolean("killAllEnemy", WinCondition.killAllEnemy);
        json.WriteBoolean("allVillagerAlive", WinCondition.allVillagerAlive);
        json.WriteNumber("timeLimit", WinCondition.timeLimit);
        json.WriteEndObject();
        json.WriteEndObject();

        WriteEach(json, "Layer0", Layers[0], WriteCell);
        WriteEach(json, "Layer1", Layers[1], WriteCell);
        WriteEach(json, "Character", Objects, WriteObject);
        WriteEach(json, "Path", Paths, WritePath);

        json.WriteStartObject("editorState");
        WriteEach(json, "recentRes", Recent, static (to, res) => to.WriteStringValue(res.resId));
        json.WriteReal("viewportCenterX", ViewCenter.X);
        json.WriteReal("viewportCenterY", ViewCenter.Y);
        json.WriteReal("viewportScale", ViewScale);
        json.WriteEndObject();

        json.WriteEndObject();
        json.Flush();
        lastLength = bytes.WrittenCount;
        return bytes.WrittenSpan.ToArray();
    }

    private static void WriteEach<T>(Utf8JsonWriter json, string key, IEnumerable<T> items, Action<Utf8JsonWriter, T> write)
    {
        json.WriteStartArray(key);
        foreach (var item in items)
            write(json, item);
        json.WriteEndArray();
    }

    private static void WriteCell(Utf8JsonWriter json, mapGridInfo cell)
    {
        json.WriteStartArray();
        json.WriteStringValue(cell.res?.resId ?? EmptyCell);
        if (cell.res != null)
        {
            json.WriteNumberValue(cell.leftBottom.X);
            json.WriteNumberValue(cell.leftBottom.Y);
        }

        json.WriteEndArray();
    }

    private static void WriteObject(Utf8JsonWriter json, ObjectInfo info)
    {
        json.WriteStartObject();
        json.WriteString("res", info.res.resId);
        json.WritePropertyName("pos");
        json.WritePair(info.pos);
        json.WritePropertyName("dir");
        json.WritePair(info.dir);
        if (info.res.IsSpike || info.listParameters != null)
        {
            json.WriteStartObject("parameters");
            if (info.res.IsSpike)
                WriteSpike(json, info.spikeData);
            else
                info.listParameters!.ForEach(parameter => WriteParameter(json, parameter));
            json.WriteEndObject();
        }

        json.WriteEndObject();
    }

    private static void WriteSpike(Utf8JsonWriter json, SpikeData spike)
    {
        json.WriteBoolean("fixed", spike.bFixed);
        json.WriteReal("upTime", spike.upTime);
        json.WriteReal("downTime", spike.downTime);
        json.WriteReal("startTime", spike.startTime);
    }

    private static void WriteParameter(Utf8JsonWriter json, Parameter parameter)
    {
        switch (parameter.type)
        {
            case "int" or "enum": json.WriteNumber(parameter.name, parameter.valueInt); break;
            case "float": json.WriteReal(parameter.name, parameter.valueFloat); break;
            case "bool": json.WriteBoolean(parameter.name, parameter.valueBool); break;
            case "string": json.WriteString(parameter.name, parameter.valueString); break;
        }
    }

    private static void WritePath(Utf8JsonWriter json, List<ObjectInfo> path)
    {
        json.WriteStartObject();
        json.WriteString("res", path[0].res.resId);
        json.WriteBoolean("closed", path[0].pathPointData.bClose);
        WriteEach(json, "points", path, static (to, point) => to.WritePair(point.pos));
        json.WriteEndObject();
    }
}
