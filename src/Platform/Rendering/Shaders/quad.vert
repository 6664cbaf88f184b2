layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;

uniform mat4 uWorldToClip;
uniform vec4 uColor;

out vec2 vUv;
out vec4 vColor;

void main() {
    gl_Position = uWorldToClip * vec4(aPosition, 1.0);
    vUv = aUv;
    vColor = aColor * uColor;
}
