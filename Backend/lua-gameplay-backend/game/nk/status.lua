-- The server's status codes that the scripts answer with, each beside the HTTP status that a client gets.
return {
  INVALID_ARGUMENT = 3, -- 400
  NOT_FOUND = 5, -- 404
  PERMISSION_DENIED = 7, -- 403
  RESOURCE_EXHAUSTED = 8, -- 429
  -- Other calls on the same account kept getting there first; the call may be sent again.
  ABORTED = 10, -- 409
  INTERNAL = 13, -- 500
  UNAVAILABLE = 14, -- 503
}
