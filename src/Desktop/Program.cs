Console.WriteLine($"Brindlemoor {App.Version}");
