using System.Globalization;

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
}
