/*
 * Pins down how the interpreter from LuaInterpreter.Create treats text, numbers and JSON, by
 * running short Lua chunks and comparing what they return. Each test creates its own interpreter,
 * so no globals carry over. Tests that change the current culture do so before creating it, and
 * restore the old one in a finally block.
 */
using System.Globalization;
using MoonSharp.Interpreter;

namespace Zolt.Game.Tests;

public sealed class LuaInterpreterTests
{
    [Theory]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    public void TheRulesChangeCaseAndWriteNumbersAsLuaDoesWhateverThePlayersLanguage(string language)
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo(language);
            var lua = LuaInterpreter.Create(new LuaFileSystemScriptLoader(), [], _ => { });

            var text = lua.DoString("""
                return ("IDLE"):lower() .. string.upper("climb") .. " " .. tostring(1.5) .. " " .. string.format("%.2f", 0.25)
                """);

            Assert.Equal("idleCLIMB 1.5 0.25", text.String);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void JsonKeepsNestedTablesNumbersAndEscapesWhateverThePlayersLanguage()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            var lua = LuaInterpreter.Create(new LuaFileSystemScriptLoader(), [], _ => { });

            // Comparing the text written from the parsed copy with the first text also requires
            // the keys to keep their order. The last value is half of an emoji: strings here count
            // UTF-16 units, so sub(1, 1) splits the pair, and the lone half comes back as U+FFFD.
            var result = lua.DoString("""
                local value = { list = { 1, -2.5, 1e21, 0.1, -7, 300, { deeper = { empty = {} } } }, text = "q\" b\\ /\n\t\1 é 😀", yes = false }
                local text = json.serialize(value)
                local back = json.parse(text)
                local cut = json.parse(json.serialize({ ("😀"):sub(1, 1) }))[1]
                return json.serialize(value.list), back.text, json.serialize(back) == text, back.list[7].deeper.empty, cut
                """);

            Assert.Equal("""[1,-2.5,1E+21,0.1,-7,300,{"deeper":{"empty":{}}}]""", result.Tuple[0].String);
            Assert.Equal("q\" b\\ /\n\t\u0001 é 😀", result.Tuple[1].String);
            Assert.True(result.Tuple[2].Boolean);
            Assert.Equal(DataType.Table, result.Tuple[3].Type);
            Assert.Equal("\uFFFD", result.Tuple[4].String);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// Some values change on the way through Lua. A 20-digit integer is rounded to a double, a null
    /// removes its key because a table cannot hold nil, and [] returns as {} because an empty table
    /// does not show which it was. A date stays plain text.
    /// </summary>
    [Theory]
    [InlineData("""{"a":{"b":[true,false,"x",-0.25,12345678901234567890]}}""", """{"a":{"b":[true,false,"x",-0.25,1.2345678901234567E+19]}}""")]
    [InlineData("""{"when":"2024-01-02T03:04:05Z","gone":null}""", """{"when":"2024-01-02T03:04:05Z"}""")]
    [InlineData("""[3e2, 1.0, 1E-7]""", """[300,1,1E-07]""")]
    [InlineData("[]", "{}")]
    [InlineData("""["\u00e9\ud83d\ude00\/"]""", """["é😀/"]""")]
    public void JsonReadsBackAsItIsWritten(string json, string written)
    {
        var lua = LuaInterpreter.Create(new LuaFileSystemScriptLoader(), [], _ => { });
        lua.Globals["text"] = json;

        Assert.Equal(written, lua.DoString("return json.serialize(json.parse(text))").String);
    }

    /// <summary>
    /// The arguments are Lua source, so escapes are undone by C#, then Lua, then JSON: the ud800
    /// case arrives as the escape of a lone surrogate. The last case is a table that contains
    /// itself, which has to be refused instead of followed without end.
    /// </summary>
    [Theory]
    [InlineData("parse", "\"\"")]
    [InlineData("parse", "'{\"a\":1'")]
    [InlineData("parse", "'[1] x'")]
    [InlineData("parse", "'[1] // note'")]
    [InlineData("parse", "\"{'a':1}\"")]
    [InlineData("parse", "'{a:1}'")]
    [InlineData("parse", "'[1,2,]'")]
    [InlineData("parse", "'[1,,2]'")]
    [InlineData("parse", "'[NaN]'")]
    [InlineData("parse", "'[0x1F]'")]
    [InlineData("parse", "'[012]'")]
    [InlineData("parse", "'[.5]'")]
    [InlineData("parse", "'[\"\\\\ud800\"]'")]
    [InlineData("parse", "'[\"\t\"]'")]
    [InlineData("parse", "'[new Date(1)]'")]
    [InlineData("serialize", "0/0")]
    [InlineData("serialize", "{ -1/0 }")]
    [InlineData("serialize", "{ f = print }")]
    [InlineData("serialize", "nil")]
    [InlineData("serialize", "(function() local t = {} t[1] = t return t end)()")]
    public void JsonRefusesWhatItCannotReadOrWrite(string function, string argument)
    {
        var lua = LuaInterpreter.Create(new LuaFileSystemScriptLoader(), [], _ => { });

        // Assert.Throws accepts this exact type only, the error that Lua code can catch with
        // pcall.
        var exception = Assert.Throws<ScriptRuntimeException>(() => lua.DoString($"return json.{function}({argument})"));

        Assert.StartsWith(function == "parse" ? "invalid JSON: " : "cannot write ", exception.Message);
    }
}
