using Tarvik.Desktop;

// Invoked without await: the window has to stay on the main thread.
return new PlayCommand().Parse(args).Invoke();
