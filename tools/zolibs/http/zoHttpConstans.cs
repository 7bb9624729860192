namespace Zindora.ZoLibs.Http;

/// <summary>How a request sends its parameters.</summary>
public enum eMethod
{
    GET,
    POST,
}

/// <summary>How a request ended.</summary>
public enum eHttpError
{
    NONE,
    SUCCESS,
    FAIL,
    TIME_OUT,
    INVALID,
}

/// <summary>One parameter or file part of a request.</summary>
public sealed record zoHttpParam(string key, string data);

/// <summary>The texts that requests are made of and report with.</summary>
public static class zoHttpConstans
{
    public static string makeErrorMessage(eHttpError error, string? message) =>
        Enum.IsDefined(error) ? $"[{error}]{message}" : message ?? "";

    /// <summary>The parameters as they read, unescaped. What is sent is percent-encoded.</summary>
    public static string makeParams(IEnumerable<zoHttpParam>? parameters) =>
        string.Join('&', (parameters ?? []).Where(pair => IsFilled(pair.key, pair.data)).Select(pair => $"{pair.key}={pair.data}"));

    internal static bool IsFilled(string? key, string? data) => !string.IsNullOrEmpty(key) && !string.IsNullOrEmpty(data);
}
