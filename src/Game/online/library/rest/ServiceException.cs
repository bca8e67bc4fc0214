using System;

namespace Zelvorn.Game.Online.Library.Rest;

/// <summary>An exchange with the publisher's service failed, and nothing was delivered.</summary>
public sealed class ServiceException(string _function, Exception _cause)
    : Exception($"{_function} failed: {_cause.Message}", _cause);
