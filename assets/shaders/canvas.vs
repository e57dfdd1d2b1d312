#version 330

layout(location = 0) in vec2 vertexPosition;
layout(location = 1) in vec2 vertexTexCoord;
layout(location = 3) in vec4 vertexColor;

uniform vec2 windowSize;

out vec2 uv;
out vec4 tint;

void main()
{
    uv = vertexTexCoord;
    tint = vertexColor;
    gl_Position = vec4(vertexPosition / windowSize * vec2(2.0, -2.0) + vec2(-1.0, 1.0), 0.0, 1.0);
}
