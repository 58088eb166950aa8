/*
 * Turns the program's arguments into an Options object and the outcome into an exit code. Each
 * option is a static field, and those with a restricted form parse their text through Read, which
 * records an error on the result when the text does not fit. Run gathers the options in a root
 * command, stops at the first error, and otherwise lets the command invoke help, version or the
 * play callback.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Tolvane.Desktop;

/// <summary>Reads the program's arguments. It answers help, version and mistakes itself.</summary>
internal static class CommandLine
{
    private const int BadUsage = 2;

    /// <summary>
    /// DoNotVerify yields the path even where the folder does not exist yet; without it the result
    /// would be an empty string. The parser refuses an empty argument.
    /// </summary>
    private static readonly Option<string> DataFolder = new("--data-dir")
    {
        HelpName = "DIR",
        Description = "The folder for preferences, analytics and crash reports",
        DefaultValueFactory = _ => Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Tolvane"),
        CustomParser = result => Read(result, text => text.Length > 0 ? text : null, "a folder")!,
    };

    private static readonly Option<string?> RemoteConfig = new("--remote-config")
    {
        HelpName = "FILE_OR_URL",
        Description = "A JSON object whose keys replace the items, map, bots or player settings",
    };

    private static readonly Option<string?> Preset = new("--preset")
    {
        HelpName = "NAME",
        Description = $"Play with a preset: {PresetNames}",
        CustomParser = result => Read(
            result, text => Presets.Names.Contains(text) ? text : null, $"one of {PresetNames}"),
    };

    /// <summary>
    /// Nullable, so that an absent option differs from a seed of 0: Run draws a random seed only
    /// for null.
    /// </summary>
    private static readonly Option<int?> Seed = new("--seed")
    {
        HelpName = "N",
        Description = "The same seed gives the same map",
        CustomParser = result => Read(
            result, text => int.TryParse(text, out var seed) ? seed : (int?)null, "an integer"),
    };

    private static readonly Option<WindowSize?> Size = new("--size")
    {
        HelpName = "WxH",
        Description = $"The size of the window, at least {WindowSize.Smallest} [default: {WindowSize.Default}]",
        CustomParser = result => Read(result, WindowSize.Parse, $"WxH with sides from 1 to {WindowSize.LongestSide}"),
    };

    /// <summary>
    /// Computed on each use. As a static field declared here it would still be null when the
    /// initialiser of Preset, further up, builds its description.
    /// </summary>
    private static string PresetNames => string.Join(", ", Presets.Names);

    /// <summary>Hands sound options to <paramref name="play"/>, and returns the program's exit code.</summary>
    public static int Run(string[] arguments, Func<Options, int> play)
    {
        var command = new RootCommand("Tolvane: gather, craft, build and outlast the others.")
        {
            DataFolder, RemoteConfig, Preset, Seed, Size,
        };
        command.SetAction(given => play(new Options(
            given.GetRequiredValue(DataFolder),
            given.GetValue(RemoteConfig),
            given.GetValue(Preset),
            given.GetValue(Seed) ?? Random.Shared.Next(),
            given.GetValue(Size) ?? WindowSize.Default)));

        // With no replacer, an argument that starts with @ is taken as plain text and not as the
        // name of a file of further arguments.
        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var mistake, ..])
        {
            Console.Error.WriteLine($"{mistake.Message} See tolvane --help.");
            return BadUsage;
        }

        return parsed.Invoke();
    }

    /// <summary>
    /// T must be able to hold null, as int? does. With plain int, T? would be int as well, and a
    /// failed parse could not be told from 0.
    /// </summary>
    private static T? Read<T>(ArgumentResult result, Func<string, T?> parse, string expected)
    {
        var text = result.Tokens[0].Value;
        var value = parse(text);
        if (value is null)
        {
            // The parent is an option's result because only options use this reader. For --seed
            // abc the message is: --seed takes an integer, not 'abc'.
            result.AddError($"{((OptionResult)result.Parent!).Option.Name} takes {expected}, not '{text}'.");
        }

        return value;
    }
}
