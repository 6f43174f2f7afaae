namespace Quorbeck.Tests.Core;

/// <summary>Analytics alone, for a game that was started without its managers.</summary>
internal static class BareAnalytics
{
    extension(GameHarness game)
    {
        public void WakeAnalytics()
        {
            SceneLoader.Add(new TrackingManager());
            SceneLoader.Add(new FirebaseManager());
            game.Run(0.5f);
        }

        /// <summary>The events whose name holds a word, each as its name followed by its values.</summary>
        public IEnumerable<string> EventsWith(string word) => game.Analytics()
            .Where(logged => logged.Event.Contains(word))
            .Select(logged => string.Join(' ', logged.Parameters.Values.Select(value => $"{value}").Prepend(logged.Event)));
    }
}
