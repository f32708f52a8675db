namespace Ostra;

public delegate void OnResultHandler<T>(T result);

public delegate string OnStringRetEventHandler<T>(T result);
