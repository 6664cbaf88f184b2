layout(location = 0) in vec3 aPosition;

uniform mat4 uModel;
uniform mat4 uWorldToClip;
uniform vec3 uEye;
uniform vec3 uForward;
uniform vec2 uRange;

out float vDepth;

void main() {
    vec4 world = uModel * vec4(aPosition, 1.0);
    vDepth = (dot(world.xyz - uEye, uForward) - uRange.x) / uRange.y;
    gl_Position = uWorldToClip * world;
}
