namespace Varkhollow.Platform;

public static class Running;
