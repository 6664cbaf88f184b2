layout(location = 0) in vec3 aPosition;

uniform mat4 uModelToClip;

void main() {
    gl_Position = uModelToClip * vec4(aPosition, 1.0);
}
