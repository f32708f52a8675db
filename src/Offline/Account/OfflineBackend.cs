using System.Net;
using System.Text.Json.Nodes;
using System.Threading;

namespace Offline.Account;

/// <summary>The web backend on this machine: everyone may log in, nothing is instructed, and each cloud record is a file.</summary>
public sealed class OfflineBackend : HttpMessageHandler
{
    private const int BadParameter = 10001;

    private readonly string cloudFolder = OfflineServices.PathOf("cloud");

    /// <summary>The answer to a request at a path; null for a path that is not served.</summary>
    public JsonObject? Answer(string path, JsonNode? request) => path switch
    {
        "/v1/get_app_conf" => new()
        {
            ["ret"] = 0,
            ["user_login_mode"] = VantleController.FreeLogin,
            ["app_version_latest"] = request?["app_version"]?.ToString(),
        },
        "/v1/check_login" => new() { ["ret"] = 0, ["result"] = 1 },
        "/v1/judge_timing" or "/v1/report_execute" => new() { ["ret"] = 0 },
        "/v1/get_record" => Record(request, newContent: null),
        "/v1/update_record" => Record(request, request?["content"]?.ToString() ?? ""),
        _ => null,
    };

    // Answers at once, on the caller's thread, so that a run takes the same frames every time.
    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        using var body = new StreamReader(request.Content?.ReadAsStream(cancellationToken) ?? Stream.Null);
        var answer = Answer(request.RequestUri!.AbsolutePath, JsonSerializable.TryParse(body.ReadToEnd()));
        return Task.FromResult(answer == null
            ? new HttpResponseMessage(HttpStatusCode.NotFound)
            : new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(answer.ToJsonString()) });
    }

    private JsonObject Record(JsonNode? request, string? newContent)
    {
        var openId = request?["openid"]?.ToString();
        if (!DataFolder.IsPlainName(openId))
            return new() { ["ret"] = BadParameter };
        var file = Path.Combine(cloudFolder, $"{openId}.txt");

        // Written by a worker, as the game's own saves are, so that the frame that uploads does not wait for the disk; a read
        // after it finds the new record at once, and a write that fails is logged.
        if (newContent != null)
        {
            KeepDamagedAchievements(file);
            SafeFile.WriteLater(file, newContent);
        }
        // A record that cannot be read is kept aside, where the next upload cannot reach it, and answered as none.
        var content = newContent == null ? SafeFile.ReadCutAtBadBytes(file, Readable) : null;
        return new() { ["ret"] = 0, ["openid"] = openId, ["plat_type"] = request!["plat_type"]?.DeepClone(), ["content"] = content ?? "" };
    }

    // A record whose achievements cannot all be read is still answered, for its settings and what is whole in them; the upload
    // that replaces it keeps it aside first.
    private static void KeepDamagedAchievements(string file)
    {
        if (SafeFile.ReadCutAtBadBytes(file, record => record) is { } record && VantleController.FaultOfAchievements(record) is { } fault)
            SafeFile.SetAside(file, $"its achievements cannot all be read ({fault.TrimEnd('.')})");
    }

    // Every upload holds both halves and their separator, so an empty record is damaged, not absent.
    private static string Readable(string record) => record.Length == 0 ? throw new InvalidDataException("It is empty.")
        : VantleController.FaultOfRecord(record) is { } fault ? throw new InvalidDataException(fault)
        : record;
}
