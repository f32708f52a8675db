/*
 * Turns a table into tab-separated text and back. Serialize writes the header, the type, note and
 * default lines, then the records in TableIDs order; Parser reads that layout line by line and
 * hands each record to AddData. The three descriptive lines must come before the first record,
 * because the parser knows their titles only while the table is empty. Cells stay raw text
 * throughout: their types are noted per column, but no cell is converted here.
 */
using System.Text;

namespace Game.Framework.Tables;

// The text form: a header line, optional "type", "note" and "default" lines, then one line per record.
public partial class DataTable
{
    /// <summary>Parses a whole table, or throws a <see cref="FormatException"/> that names the line and column at fault.</summary>
    public static DataTable Analysis(string stringData) => new Parser().Parse(stringData);

    public static string Serialize(DataTable data)
    {
        var text = new StringBuilder();
        var valueColumns = data.TableKeys.Skip(1).ToArray();
        void WriteLine(string first, Func<string, string?> cell) =>
            text.AppendJoin(c_split, valueColumns.Select(cell).Prepend(first)).Append(c_newline);

        text.AppendJoin(c_split, data.TableKeys).Append(c_newline);
        WriteLine(c_fieldTypeTableTitle, data.DescribeType);
        WriteLine(c_noteTableTitle, data.GetNote);
        WriteLine(c_defaultValueTableTitle, data.GetDefault);
        // A cell equal to its column's default is written empty, and the parser leaves empty cells
        // out of a record. With a default of 5, a stored 5 therefore comes back as no entry, while
        // the default line still holds the 5.
        foreach (var id in data.TableIDs)
            WriteLine(id, column => data[id].TryGetValue(column, out var cell) && cell != data.GetDefault(column) ? cell : null);
        return text.ToString();
    }

    /// <summary>Splits a line at the tabs outside double quotes. The quotes stay in the cells.</summary>
    public static string[] ConvertStringArray(string lineContent)
    {
        var cells = new List<string>();
        var start = 0;
        // While this is set, a tab is part of the cell, so an unclosed quote takes in the rest of
        // the line.
        var quoted = false;
        for (var i = 0; i < lineContent.Length; i++)
        {
            if (lineContent[i] == '"')
            {
                quoted = !quoted;
            }
            else if (lineContent[i] == c_split && !quoted)
            {
                cells.Add(lineContent[start..i]);
                start = i + 1;
            }
        }

        // What follows the last tab is a cell too: an empty line gives one empty cell, and a
        // trailing tab gives an empty last one.
        return [.. cells, lineContent[start..]];
    }

    // Type[separators]|EnumType&AssetKind
    private string DescribeType(string column)
    {
        var text = GetFieldType(column).ToString();
        // The parts are appended in the order ReadType expects: an Enum column with enum type Foo
        // and kind Prefab gives Enum|Foo&Prefab. The kind Data is left out, since ReadType assumes
        // it when none is written.
        if (m_tableTypes.ContainsKey(column))
        {
            if (GetArraySplitFormat(column) is { Length: > 0 } separators)
                text += $"[{new string(separators)}]";
            if (GetEnumType(column) is { } enumType)
                text += c_EnumSplit + enumType;
        }

        var kind = m_fieldAssetTypes.GetValueOrDefault(column);
        return kind == DataFieldAssetType.Data ? text : $"{text}{c_DataFieldAssetTypeSplit}{kind}";
    }

    /// <summary>Reads one text, and keeps its place in it for the error message.</summary>
    private sealed class Parser
    {
        private readonly DataTable table = new();
        private string stage = "解析Key";
        private int line;
        private int column;
        private string key = "";
        private string property = "";

        public DataTable Parse(string text)
        {
            try
            {
                // The two-character break comes first so that it matches as one. Empty lines are
                // kept here and skipped below, which keeps the line numbers in error messages true
                // to the text.
                var lines = text.Split([c_newline, "\r", "\n"], StringSplitOptions.None);
                table.TableKeys.AddRange(ConvertStringArray(lines[0]).Where(cell => cell.Length > 0));
                for (line = 1; line < lines.Length; line++)
                {
                    if (lines[line].Length > 0)
                        ReadLine(ConvertStringArray(lines[line]));
                }

                return table;
            }
            catch (Exception error) when (error is FormatException or ArgumentException)
            {
                // ArgumentException is caught as well because Dictionary.Add throws it for a
                // repeated record key, and AddData for a record whose key cell is empty.
                throw new FormatException(
                    $"DataTable Analysis Error: 错误位置：{stage} 行:{line} 列：{column} " +
                    $"key:->{key}<- PropertyName：->{property}<-\n{error.Message}",
                    error);
            }
        }

        private void ReadLine(string[] cells)
        {
            // After the first record the three titles are ordinary keys.
            switch (table.Count == 0 ? cells[0] : null)
            {
                case c_noteTableTitle:
                    table.m_noteValue.Clear();
                    ReadDescription("解析注释", cells, 0, table.m_noteValue.Add);
                    break;
                case c_defaultValueTableTitle:
                    table.m_defaultValue.Clear();
                    ReadDescription("解析默认值", cells, 0, table.m_defaultValue.Add);
                    break;
                case c_fieldTypeTableTitle:
                    table.m_tableTypes.Clear();
                    ReadDescription("解析类型", cells, 1, ReadType);
                    break;
                default:
                    ReadRecord(cells);
                    break;
            }
        }

        private void ReadDescription(string stageName, string[] cells, int firstColumn, Action<string, string> store)
        {
            stage = stageName;
            // Unlike a record, a descriptive line may be shorter than the header. An empty cell
            // stores nothing, so the table's getters fall back to their own defaults.
            for (column = firstColumn; column < Math.Min(cells.Length, table.TableKeys.Count); column++)
            {
                if (cells[column].Length > 0)
                    store(table.TableKeys[column], cells[column]);
            }
        }

        private void ReadType(string name, string cell)
        {
            try
            {
                // Only the first mark splits: what follows it is one name, so "Int&Prefab&Data" names no asset kind.
                var typeAndKind = cell.Split(c_DataFieldAssetTypeSplit, 2);
                // For IntArray[,;]|Foo&Texture, the kind Texture is already off; this takes off
                // Foo, the next split leaves IntArray and ",;]", and dropping the bracket gives
                // the separators , and ;.
                var typeAndEnum = typeAndKind[0].Split(c_EnumSplit, 2);
                var typeAndSeparators = typeAndEnum[0].Split('[', 2);
                table.m_fieldAssetTypes.Add(name, typeAndKind.Length > 1 ? Member<DataFieldAssetType>(typeAndKind[1]) : default);
                table.m_tableTypes.Add(name, Member<FieldType>(typeAndSeparators[0]));
                if (typeAndEnum.Length > 1)
                    table.m_tableEnumTypes.Add(name, typeAndEnum[1]);
                if (typeAndSeparators.Length > 1)
                    table.m_ArraySplitFormat.Add(name, typeAndSeparators[1].Replace("]", "").ToCharArray());
            }
            catch (ArgumentException error)
            {
                throw new FormatException($"AnalysisFieldType Exception: {cell}\n{error.Message}", error);
            }
        }

        private static T Member<T>(string name) where T : struct, Enum => GlobalFunctions.ConvertEnumType<T>(name);

        private void ReadRecord(string[] cells)
        {
            stage = "解析正文";
            key = cells[0];
            var record = new SingleData();
            for (column = 0; column < table.TableKeys.Count; column++)
            {
                // Every column needs a cell, even an empty one: with three columns, "a" and "b"
                // alone throw at column 2, while a further tab after "b" passes. Surplus cells are
                // ignored.
                if (column == cells.Length)
                    throw new FormatException($"The line has {cells.Length} cells, the table {table.TableKeys.Count} columns.");
                if (cells[column].Length == 0)
                    continue;

                property = table.TableKeys[column];
                record.Add(property, cells[column]);
            }

            table.AddData(record);
        }
    }
}
