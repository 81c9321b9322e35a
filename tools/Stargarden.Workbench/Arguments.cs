namespace Stargarden.Workbench;

internal sealed class UsageException(string message) : Exception(message);

/// <summary>A command's words: the plain ones first, then options of the form <c>--name value</c> or <c>--flag</c>.</summary>
internal sealed class Arguments(string[] words)
{
    public string this[int index] => words.TakeWhile(word => !word.StartsWith("--")).ElementAtOrDefault(index) ?? throw new UsageException("An argument is missing.");

    public bool Has(string flag) => words.Contains($"--{flag}");

    public string? Text(string option) => Array.IndexOf(words, $"--{option}") is >= 0 and var at ? words.ElementAtOrDefault(at + 1) : null;

    /// <summary>The items of an option such as <c>--at 1,2,3</c>.</summary>
    public string[] List(string option) => Text(option)?.Split(',') ?? [];

    public float Number(string option, float fallback) => Text(option) is { } text ? ToNumber(text) : fallback;

    public int Whole(string option, int fallback) => (int)Number(option, fallback);

    public static float ToNumber(string text) => float.TryParse(text, out var number) ? number : throw new UsageException($"{text} is not a number.");
}
