namespace Hollowmere.Harness;

/// <summary>A Java library that notes every call and gives set answers.</summary>
public sealed class RecordedNativeLibrary : INativeLibrary
{
    public List<(string ClassName, string Method, object?[] Arguments)> Calls { get; } = [];

    /// <summary>Results by method name.</summary>
    public Dictionary<string, object?> Answers { get; } = new()
    {
        ["getAppVersionCode"] = 7,
        ["getAppVersionName"] = "1.2.3",
        ["getPackageName"] = "com.quendal.hollowmere",
        ["getDocumentDirectory"] = TestDevice.DataFolder,
        ["getTemporaryDirectory"] = TestDevice.TemporaryFolder,
        ["isTablet"] = false,
    };

    public object? Call(string className, string method, params object?[] arguments)
    {
        Calls.Add((className, method, arguments));
        return Answers.GetValueOrDefault(method);
    }

    /// <summary>The arguments of each call of one method.</summary>
    public List<object?[]> CallsOf(string method) =>
        [.. Calls.Where(call => call.Method == method).Select(call => call.Arguments)];
}
