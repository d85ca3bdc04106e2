using Raylib_cs;

// The least that a program can do to show a frame. The bench holds the game's launch against this one's.
Raylib.SetTraceLogLevel(TraceLogLevel.None);
Raylib.InitWindow(540, 960, "Bare");
Raylib.BeginDrawing();
Raylib.ClearBackground(Color.DarkBlue);
Raylib.EndDrawing();
System.Console.WriteLine("shown");
Raylib.CloseWindow();
