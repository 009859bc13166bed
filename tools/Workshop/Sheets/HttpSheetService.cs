namespace Thurible.Workshop.Sheets;

/// <summary>Posts the form fields action, spreadsheetId and password; the answer has the form of the packaged resource.</summary>
public sealed class HttpSheetService(Uri endpoint, string spreadsheetId, string password) : ISheetService
{
    const int LargestAnswer = 64 << 20;

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(30);

    public string FetchAllTables()
    {
        var encrypted = endpoint.Scheme == Uri.UriSchemeHttps;
        if (!encrypted && !(endpoint.Scheme == Uri.UriSchemeHttp && endpoint.IsLoopback))
        {
            throw new IOException("The password is sent only over https or to this machine.");
        }
        // In the clear, neither a redirect nor a proxy may carry the password off this machine.
        using var client = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = encrypted, UseProxy = encrypted })
        {
            Timeout = Timeout,
            MaxResponseContentBufferSize = LargestAnswer,
        };
        using var request = new HttpRequestMessage(HttpMethod.Post, endpoint)
        {
            Content =
                new FormUrlEncodedContent([new("action", "getAllTables"), new("spreadsheetId", spreadsheetId), new("password", password)]),
        };
        try
        {
            using var answer = client.Send(request).EnsureSuccessStatusCode();
            using var text = new StreamReader(answer.Content.ReadAsStream());
            return text.ReadToEnd();
        }
        catch (Exception fault) when (fault is HttpRequestException or OperationCanceledException)
        {
            throw new IOException($"The spreadsheet service gave no tables: {fault.Message}", fault);
        }
    }
}
