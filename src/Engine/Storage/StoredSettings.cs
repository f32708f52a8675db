using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Engine.Storage;

/// <summary>This device's key-value settings. Changes are written by a worker once their frame ends, or at once by <see cref="Save"/>.</summary>
public static class StoredSettings
{
    private static Table Current => Runtime.Get<Table>();

    public static bool Has(string key) => Current.Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Current.Values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static void Set(string key, string value)
    {
        Current.Changed |= Current.Values.GetValueOrDefault(key) != value;
        Current.Values[key] = value;
    }

    public static void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Set(string key, float value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Remove(string key) => Current.Changed |= Current.Values.Remove(key);

    public static void Clear()
    {
        Current.Values.Clear();
        Current.Changed = true;
    }

    /// <summary>False when the file could not be written.</summary>
    public static bool Save() => Current.Save();

    private static T Get<T>(string key, T fallback) where T : IParsable<T> =>
        T.TryParse(Current.Values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    private sealed class Table : Service
    {
        private readonly string path = DataFolder.PathOf("Settings.json");

        public Table() => Values = SafeFile.Read(path, text => JsonSerializer.Deserialize<Dictionary<string, string>>(text)) ?? [];

        public Dictionary<string, string> Values { get; }
        public bool Changed { get; set; }

        // Last, so that what other services store as they stop is written too.
        protected internal override int Order => int.MaxValue;

        /// <summary>Writes the settings and waits until they are on the disk, behind whatever was waiting to be written before.</summary>
        public bool Save()
        {
            var failed = false;
            WriteLater(reason =>
            {
                failed = true;
                Log.Error($"Could not write {path}: {reason}");
            });
            SafeFile.Settle();
            return !failed;
        }

        // The worker writes them, so that the frame that changes a setting does not wait for the disk to flush.
        protected internal override void FrameEnded()
        {
            if (Changed)
                WriteLater(onFailure: null);
        }

        private void WriteLater(Action<string>? onFailure)
        {
            Changed = false;
            SafeFile.WriteLater(path, Text(), onFailure);
        }

        // Written by hand: the serializer's first use builds its picture of the dictionary by reflection, in the logo's first
        // frame, which is the first to change a setting.
        private byte[] Text()
        {
            var text = new ArrayBufferWriter<byte>();
            using (var json = new Utf8JsonWriter(text, new JsonWriterOptions { Indented = true }))
            {
                json.WriteStartObject();
                foreach (var (key, value) in Values)
                    json.WriteString(key, value);
                json.WriteEndObject();
            }
            return text.WrittenSpan.ToArray();
        }

        protected internal override void Stopped() => FrameEnded();
    }
}
