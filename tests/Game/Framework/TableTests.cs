/*
 * Checks the tab-separated data tables and the game texts: typed reading, writing back, type
 * declarations, error places and the content check. Most tests parse a short literal with
 * DataTable.Analysis and question the result. The last one uses the two assets given to the
 * fixture, a manifest with a broken last row and a text file with bad entries.
 */
namespace Tests.Framework;

public sealed class TableTests() : FrameworkFixture(
    ("ResourcesManifest.txt", "id\tPath\r\nuimanager\tPrefabs/Ui/UIManager\r\ncut"),
    ("Data/GameText/zz.json", """
        {"GameText":[{"id":"a","EN":"A","CN":"甲"},{"id":"a","EN":"","CN":""},{"id":"b"},{"id":"c","EN":"C","CN":""}]}
        """))
{
    /// <summary>
    /// Rows named type, note and default describe the columns, and the rows after them are data.
    /// The axe leaves its cost blank to use the default 5 and has a quoted cell with a tab inside.
    /// The net has a cost that is no number and a note with neither value nor default.
    /// </summary>
    private const string Weapons =
        "id\tcost\tspots\tnote\r\n" +
        "type\tInt\tIntArray[,]|Weapon&Prefab\tString\r\n" +
        "note\tIn coins\t\t\r\n" +
        "default\t5\t\t\r\n" +
        "axe\t\t1,2|3\t\"a\tb\"\r\n" +
        "net\tx\t\t\r\n";

    [Theory]
    [InlineData("\r\n")]
    [InlineData("\n")]
    public void ATableReadsTypedCellsAndWritesItselfBack(string newline)
    {
        var table = DataTable.Analysis(Weapons.Replace("\r\n", newline));
        Assert.Equal(5, table["axe"].GetInt("cost"));
        Assert.Equal("\"a\tb\"", table["axe"].GetString("note"));
        // The bar separates the outer groups and the declared comma the numbers within them, so
        // "1,2|3" gives [1, 2] and [3].
        Assert.Equal([[1, 2], [3]], (int[][])table["axe"].GetArray("spots")!);
        Assert.Contains("content: ->x<-", Assert.Throws<FormatException>(() => table["net"].GetInt("cost")).Message);
        Assert.Contains("Don't Exist Value or DefaultValue", Assert.Throws<FormatException>(() => table["net"].GetString("note")).Message);
        // The text comes back with \r\n whichever line ending was read.
        Assert.Equal(Weapons, DataTable.Serialize(table));
    }

    /// <summary>
    /// The order in a cell is type, separators in brackets, enum after the first bar, kind after
    /// the ampersand. Left out, they read as no separators, null and Data. Further bars belong to
    /// the enum name, as in "Weapon|Old".
    /// </summary>
    [Theory]
    [InlineData("IntArray[,;]|Weapon&Prefab", FieldType.IntArray, ",;", "Weapon", DataFieldAssetType.Prefab)]
    [InlineData("Int", FieldType.Int, "", null, DataFieldAssetType.Data)]
    [InlineData("Enum|Weapon|Old", FieldType.Enum, "", "Weapon|Old", DataFieldAssetType.Data)]
    public void ATypeCellDeclaresTypeSeparatorsEnumAndKind(
        string cell, FieldType type, string separators, string? enumType, DataFieldAssetType kind)
    {
        var table = DataTable.Analysis($"id\ta\ntype\t{cell}\nx\t1");
        var declared = (table.GetFieldType("a"), new string(table.GetArraySplitFormat("a")), table.GetEnumType("a"));
        Assert.Equal((type, separators, enumType), declared);
        Assert.Equal(kind, table.m_fieldAssetTypes["a"]);
    }

    /// <summary>
    /// Rows and columns are counted from 0, with the header as row 0 and the key as column 0. In
    /// the third case row y has 2 cells for 3 columns, so column 2 is named. In the last the header
    /// line is empty and there is no key column.
    /// </summary>
    [Theory]
    [InlineData("id\ta\ntype\tInt&Prefab&Data", "解析类型 行:1 列：1", "AnalysisFieldType Exception: Int&Prefab&Data")]
    [InlineData("id\ta\ntype\tint", "解析类型 行:1 列：1", "AnalysisFieldType Exception: int")]
    [InlineData("id\ta\tb\nx\t1\t2\ny\t1", "解析正文 行:2 列：2 key:->y<-", "2 cells")]
    [InlineData("id\ta\nx\t1\nx\t2", "解析正文 行:2", "same key")]
    [InlineData("\nx\t1", "解析正文 行:1", "dont have MainKey")]
    public void ADamagedTableNamesThePlace(string text, string place, string cause)
    {
        var message = Assert.Throws<FormatException>(() => DataTable.Analysis(text)).Message;
        Assert.Contains(place, message);
        Assert.Contains(cause, message);
    }

    [Fact]
    public void TheContentCheckFindsATruncatedManifestAndBadTexts()
    {
        var faults = new TextTablesRule().Check(Assets.Store).Select(fault => fault.Fault).ToList();
        Assert.Collection(
            faults,
            fault => Assert.Contains("\"a\" is used twice", fault),
            fault => Assert.Contains("entry 3", fault),
            fault => Assert.Contains("key:->cut<-", fault));
        // One broken row spoils the whole manifest: the lookup throws although the row for this id
        // is sound.
        Assert.Throws<FormatException>(() => ResourcesConfigManager.GetResourcePath("UIManager"));
        // The pair holds CN first and then EN, and a blank text is kept as an empty string.
        Assert.Equal(("", "C"), GameTextMgr.Read(Assets.Store, (_, _) => { })["c"]);
    }
}
