/*
 * Runs short scripts through Script and checks the lines it writes and the code it returns. Both
 * tests go through Run, which lends the script writers held in memory and hands back code, output
 * and errors. One test follows a script that works to its end, the other puts one bad line in the
 * middle and checks that the run stops there.
 */
namespace Beltworks.Tests;

public sealed class RehearseTests
{
    [Fact]
    public void AScriptPrintsOneLineForEachEventAndOpenStartsAfresh()
    {
        var (code, output, _) = Run("""
            open AdTest
            wait 2.3

            # Neither this line nor the blank one does anything.
            tap "Hide Banner"
            hide MedioraManager
            show MedioraManager
            hold "Load Banner" 0.5
            call GameManager.IsGroupDownloaded "Two words"
            call ImmediateGui.set_FontSize 12
            controls
            tree
            open AdTest
            """);

        // Times add up within a scene: wait gives 2.300, the hold of 0.5 makes it 2.800, and the
        // second open starts again at 0.000.
        string[] expected =
        [
            "0.000 open AdTest",
            "2.300 log ferrow-script: HideButtonClicked",
            "2.300 hide MedioraManager",
            "2.300 show MedioraManager",
            "2.800 log ferrow-script: loadBannerButtonClicked",
            "MedioraManager/Show Rewarded Video 128 108 1024 58 \"Show Rewarded Video\"",
            "MedioraManager on MedioraManager ImmediateGui",
            "0.000 open AdTest",
        ];
        // Lines not in the list are dropped, but order and number still count, so "0.000 open
        // AdTest" must come exactly twice.
        Assert.Equal(expected, output.Split('\n').Where(expected.Contains));
        Assert.Equal(0, code);
    }

    [Theory]
    [InlineData("open Nowhere")]
    [InlineData("dance")]
    [InlineData("wait soon")]
    [InlineData("tap Nothing")]
    [InlineData("tap MedioraManager")]
    [InlineData("slide \"Load Banner\" 1")]
    [InlineData("show Nobody/MedioraManager")]
    [InlineData("call GameManager.Nothing")]
    [InlineData("call GameManager.HideAdsForTime 1")]
    public void ALineThatCannotBeCarriedOutEndsTheRunWithItsNumber(string line)
    {
        // The blank second line is counted too, which makes the bad line number 3.
        var (code, output, errors) = Run($"open AdTest\n\n{line}\nhide MedioraManager");
        Assert.Equal(1, code);
        Assert.StartsWith("line 3: ", errors);
        Assert.DoesNotContain("hide MedioraManager", output);
    }

    static (int Code, string Output, string Errors) Run(string text)
    {
        // A fixed newline lets the test split on '\n' without a stray '\r' on Windows.
        var (output, errors) = (new StringWriter { NewLine = "\n" }, new StringWriter());
        using var script = new Script(output, errors);
        return (script.Run(new StringReader(text)), $"{output}", $"{errors}");
    }
}
