namespace Sdk;

/// <summary>The platform's answer to a request for a cloud slot.</summary>
public sealed record MyData(int Code, string? Data);
