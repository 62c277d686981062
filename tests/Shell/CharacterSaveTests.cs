/*
 * Pins the JSON that character records are saved in and the way flawed files are read. The tests
 * save through CharacterSaveManager, or plant text in Driver.Files and load it. Unreadable text
 * gives no records, while a readable record is mended field by field.
 */
using Homeground.Game.Shell.Customisation;

namespace Homeground.Tests.Shell;

public sealed class CharacterSaveTests : EmptyStage
{
    /// <summary>
    /// Broken over lines for reading only; the test removes the line ends. The odd spellings are
    /// part of the format.
    /// </summary>
    private const string OneRecord = """
        {"characters":[{"Player_unlockState":true,"hair_SelectedIndex":1,"Beard_SelectedIndex":0,"Custume_SelectedIndex":2,
        "Shoes_SelectedIndex":3,"costume_UnLockState":[false,false,true,false,false,false],
        "hair_UnLockState":[false,true,false,false,false,false],"Beared_UnLockState":[true,false,false,false,false,false],
        "Shoes_UnLockStae":[false,false,false,true,false,false]}]}
        """;

    [Fact]
    public void TheFileKeepsItsExactFormat()
    {
        // The look 2, 1, 0, 3 becomes costume 2, hair 1, beard 0 and shoes 3, and each unlock list
        // is true at just that index.
        CharacterSaveManager.SaveCharacterData([new CharacterRoster([new DefaultLook(2, 1, 0, 3)]).DefaultRecord(0)]);

        Assert.Equal(OneRecord.ReplaceLineEndings(""), Driver.Files.Load(CharacterSaveManager.FileName, text => text));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{\"characters\":[{\"hair_Sel")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("{\"characters\":[{\"hair_SelectedIndex\":\"curly\"}]}")]
    public void AMissingOrDamagedFileHoldsNoRecords(string? text)
    {
        if (text is not null)
            Driver.Files.Save(CharacterSaveManager.FileName, text);

        Assert.Empty(CharacterSaveManager.LoadAllCharacterData());
        Assert.Null(CharacterSaveManager.LoadCharacterData(0));
    }

    [Fact]
    public void WhatAFileLacksOrGetsWrongReadsAsItsDefault()
    {
        Driver.Files.Save(CharacterSaveManager.FileName, """
            {"characters":[{"hair_SelectedIndex":6,"Beard_SelectedIndex":-1,"Shoes_SelectedIndex":4,
            "hair_UnLockState":[false,true],"Shoes_UnLockStae":null},null]}
            """);

        var all = CharacterSaveManager.LoadAllCharacterData();

        // Hair 6 is past the six entries and beard -1 is below zero, so both fall back, while
        // shoes 4 stand. The short hair list is filled up with false.
        var mended = new CharacterCustomValue { Shoes_SelectedIndex = 4, hair_UnLockState = [false, true, false, false, false, false] };
        Assert.Equivalent(mended, all[0], true);
        Assert.Equivalent(CharacterRoster.Current.DefaultRecords()[1..], all[1..], true);
        // An index past the list gives the first record, known here by its shoes.
        Assert.Equal(4, CharacterSaveManager.LoadCharacterData(99)!.Shoes_SelectedIndex);
    }
}
