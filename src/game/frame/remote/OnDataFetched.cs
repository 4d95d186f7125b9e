namespace zaph;

/// <summary>Receives the object that a downloaded file has filled.</summary>
public delegate void OnDataFetched<in T>(T data);
