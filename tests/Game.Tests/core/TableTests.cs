/*
 * Checks how the game's tables are read: column names, keys, order of rows, and errors that say
 * which table, row or column is at fault. Some tests read the shipped tables; others first put in
 * their own rows with UseTable or raw XML with UseResource. Lookups then go through
 * csTableManager, GameTables or the item controller, and Complaint collects the message of an
 * expected failure.
 */
using System;
using System.Linq;
using Xunit;
using Zelvorn.Game.Core.Items;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Text;
using static Zelvorn.Game.Core.Tables.csTableManager.TableKey;

namespace Zelvorn.Game.Tests.Core;

public class TableTests : CoreTest
{
    /// <summary>
    /// Fetched on use and not kept in a field, because GetInstance can itself read tables: a test
    /// has to replace them first.
    /// </summary>
    private static csTableManager Manager => csTableManager.GetInstance();

    [Fact]
    public void The_shipped_tables_name_their_columns_as_the_catalogue_does()
    {
        foreach (var (key, layout) in TableCatalogue.All)
        {
            // Goes round the table manager to the raw XML. A column the file does not have gives
            // null here and so fails the comparison.
            var firstRow = csXMLParserManager.GetInstance().GetXmlDocumentFileName(layout.Resource)!.DocumentElement!.FirstChild!;
            foreach (string column in layout.ColumnNames)
                Assert.Equal(firstRow[column]?.InnerXml, Manager.GetTableInfo(key).Rows[0][column]);
        }
    }

    /// <summary>
    /// The row is (level - 1) mod 100 + 1: level 101 starts over at 1, while 300 gives 100 and not
    /// 0.
    /// </summary>
    [Theory]
    [InlineData("1", "1")]
    [InlineData("100", "100")]
    [InlineData("101", "1")]
    [InlineData("250", "50")]
    [InlineData("300", "100")]
    public void Levels_go_round_a_table_of_a_hundred_rows(string level, string row) =>
        Assert.Equal(row, Manager.GetLevelInfoContaienr(TableKey_Stage_Level, level)[Columns.StageLev]);

    [Fact]
    public void Rows_are_keyed_by_place_or_by_column_and_values_stay_as_written()
    {
        UseTable("Table_Offset", "ignored,KEY, a &amp; b ,extra");

        // The spaces and the entity must come through untouched; nothing is trimmed or unescaped
        // at this level.
        Assert.Equal(" a &amp; b ", Manager.GetOffsetInfo("KEY"));
        // The first quest has key 0, but the first hero level has key 1, so the two tables cannot
        // share an index.
        Assert.Equal(["0", "1"], [GameTables.Quests.Rows[0].Key, GameTables.HeroLevels.Rows[0].Key]);
    }

    [Fact]
    public void What_is_missing_is_named()
    {
        Assert.Contains("Conversation", Complaint(() => Manager.GetTableInfo(TableKey_Avata_Conversation)));
        Assert.Matches("PetInfo.*dodo", Complaint(() => GameTables.Pets["dodo"]));
        Assert.Matches("PetType_1.*PetInfo.*wings", Complaint(() => GameTables.Pets["PetType_1"]["wings"]));
        // The column exists here, but its text is no number; that too is reported with row, table
        // and column.
        Assert.Matches("PetType_1.*PetInfo.*name", Complaint(() => GameTables.Pets["PetType_1"].Int(Columns.Name)));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("<t><r>")]
    [InlineData("<t><r><c>1</c><c>2</c></r></t>")]
    [InlineData("<t><r><c>1</c><c/><c/></r><r><c>1</c><c/><c/></r></t>")]
    public void A_missing_malformed_narrow_or_ambiguous_table_is_named(string? xml)
    {
        // The cases in order: no file, XML that breaks off, a row with two columns where three are
        // needed, and two rows with the same key.
        UseResource("XML/DieLevInfo", xml);

        Assert.Contains("DieLevInfo", Complaint(csTableManager.GetInstance));
    }

    [Fact]
    public void Speech_lines_keep_their_order()
    {
        UseTable("Monster_Ment", "slime,one", "bat,two", "slime,three");
        UseTable("Abyss_Team_Ment", "1,early", "1,late");
        UseTable("story_ment_table", "3,guest,Player,hello", "3,guest,Guest,bye");

        Assert.Equal(["one", "three"], Manager.GetMonsterMent("slime"));
        // Where a table holds one line for a key, the later row wins, and a missing key gives the
        // word "EMPTY". Stage messages keep all their rows and give null when there are none.
        Assert.Equal(["late", "EMPTY"], [Manager.GetAbyssTeamMent("1"), Manager.GetAbyssTeamMent("2")]);
        Assert.Equal(["hello", "bye"], Manager.GetAvataMessageStage("3")!.Select(line => line[Columns.Ment]));
        Assert.Null(Manager.GetAvataMessageStage("4"));
    }

    /// <summary>
    /// SysString returns an empty string for a text it does not know, so that is what a nameless
    /// monster would show.
    /// </summary>
    [Fact]
    public void Every_monster_of_the_ladder_has_a_name() =>
        Assert.All(Manager.GetMonsterContainerAtMap(""),
            key => Assert.NotEqual("", LO.SysString(Manager.GetMonsterNameKey(key)!)));

    [Fact]
    public void Items_combine_from_either_side_and_rows_with_an_unknown_flag_are_skipped()
    {
        // The flag is case-sensitive: the doll's small "y" is unknown, so its row is left out
        // without an error.
        UseTable("ItemTable", "candle,wax,0,Y", "doll,doll,0,y");
        var items = csItemTableController.GetInstance();

        Assert.Equal("MIX", items.GetItemInfoKey("candle")!.mEventType);
        Assert.Null(items.GetItemInfoKey("doll"));
        // Both lookups must find the same recipe, whichever of its two items is asked for, and
        // name the other one.
        Assert.Equal("item_2_18_matche", items.GetMixItemInfo("item_2_19_candle")!.mMixItemKey);
        Assert.Equal("item_2_19_candle", items.GetMixItemInfo("item_2_18_matche")!.mMixItemKey);
    }

    /// <summary>
    /// Assert.Throws accepts exactly this exception type, so a stray parsing or null error fails
    /// the test.
    /// </summary>
    private static string Complaint(Func<object> read) => Assert.Throws<TableException>(read).Message;
}
