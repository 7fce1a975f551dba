/// <summary>Carries the index of the page that a <see cref="PageScrollRect"/> has reached.</summary>
public class PageChangedEvent : Signal<int>;
